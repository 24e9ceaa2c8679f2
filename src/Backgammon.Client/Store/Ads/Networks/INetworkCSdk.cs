namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>What the game needs of network C. It may call back on any thread.</summary>
public interface INetworkCSdk
{
    void Initialize(IReadOnlyList<string> testDeviceIds, bool pauseInBackground, Action completed);

    /// <summary>Completes with an ad or with the message of an error.</summary>
    void LoadRewardedAd(string unitId, Action<IRewardedAd?, string?> completed);

    IBannerAd CreateBanner(string unitId, BannerPosition position);
}
