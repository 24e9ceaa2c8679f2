namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Stands in where there is no banner network.</summary>
public sealed class NullBanner : Banner
{
    internal const string Message = "Null pattern (Empty Banner)";

    public override void Request(string position) => RaiseFailedToLoadEvent(Message);
}
