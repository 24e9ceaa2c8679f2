namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Starts a list of networks and says when the last is ready.</summary>
public interface IAdInitializationSystem
{
    event Action? Initialized;

    bool IsInitialized { get; }

    void Initialize(IReadOnlyList<AppIdData> appIds);
}
