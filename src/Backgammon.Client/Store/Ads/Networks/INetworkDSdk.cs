namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>What the game needs of network D. It may call its listeners on any thread.</summary>
public interface INetworkDSdk
{
    void Configure(string appId, bool setUpConsentDialog);

    void PrepareRewardedAd(string placementId);

    bool IsLoaded(string placementId);

    void Show(string placementId);

    void AddListener(NetworkDListener listener);

    void RemoveListener(NetworkDListener listener);
}
