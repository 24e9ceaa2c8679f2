namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Fetches the banners that the game draws itself.</summary>
public interface INativeBannerSystem
{
    event Action? Initialized;

    event Action<NativeBannerData>? Loaded;

    event Action<string>? LoadingFailed;

    bool IsInitialized { get; }

    bool IsLoaded { get; }

    void Initialize(IEnumerable<BannerUnitData> units);

    void Request(NativeBannerElement element);
}
