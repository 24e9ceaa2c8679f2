namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Loads, shows and hides a network's own banner.</summary>
public interface IBannerSystem
{
    event Action? Loaded;

    event Action<string>? LoadingFailed;

    bool IsInitialized { get; }

    bool IsLoaded { get; }

    void Initialize(IEnumerable<BannerUnitData> units);

    void Request();

    void Show();

    void Hide();
}
