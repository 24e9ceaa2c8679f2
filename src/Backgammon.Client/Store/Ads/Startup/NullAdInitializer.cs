namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Stands in for a network that this build lacks, so that the others need not wait for it.</summary>
public sealed class NullAdInitializer : AdInitializer
{
    public override void Initialize(string? appId, bool showGdprDialog) => RaiseInitializedEvent();
}
