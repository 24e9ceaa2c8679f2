/*
 * Turns a banner's separate load and show stages into one answer. Request starts the load, a
 * loaded banner is told to show at once, and the data it then hands over is passed on through
 * Loaded. A failure at either stage ends in LoadingFailed with IsLoaded false.
 */
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Banners;

/// <inheritdoc cref="INativeBannerSystem"/>
public sealed class NativeBannerSystem(NativeBannerFactory factory) : INativeBannerSystem
{
    private NativeBanner? _banner;

    public event Action? Initialized;

    public event Action<NativeBannerData>? Loaded;

    public event Action<string>? LoadingFailed;

    public bool IsInitialized => _banner is not null;

    public bool IsLoaded { get; private set; }

    public void Initialize(IEnumerable<BannerUnitData> units)
    {
        _banner = factory.CreateFirst(units);
        _banner.Loaded += _banner.Show;
        _banner.ReadyToShow += RaiseLoadedEvent;
        _banner.FailedToLoad += RaiseLoadingFailedEvent;
        _banner.FailedToShow += () => RaiseLoadingFailedEvent("[AD] Banner, Failed to show");
        // Raised last, because a listener may call Request straight away.
        Initialized?.Invoke();
    }

    public void Request(NativeBannerElement element)
    {
        IsLoaded = false;
        if (_banner is null)
            Log.Warning("[AD] NativeBannerSystem, Banner System has not been initialized");
        else
            _banner.Request(element);
    }

    private void RaiseLoadedEvent(NativeBannerData data)
    {
        IsLoaded = true;
        Loaded?.Invoke(data);
    }

    private void RaiseLoadingFailedEvent(string message)
    {
        IsLoaded = false;
        LoadingFailed?.Invoke(message);
    }
}
