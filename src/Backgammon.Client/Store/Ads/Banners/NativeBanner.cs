/*
 * Splits a native banner into two stages, Request and then Show, and reports how each went through
 * events. Subclasses can't invoke those events directly, so they go through the protected Raise
 * methods, which do nothing without a subscriber.
 */
namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>A network's source of banners that the game draws itself.</summary>
public abstract class NativeBanner
{
    public event Action? Loaded, FailedToShow;

    public event Action<string>? FailedToLoad;

    public event Action<NativeBannerData>? ReadyToShow;

    public abstract void Request(NativeBannerElement element);

    public abstract void Show();

    protected void RaiseLoadedEvent() => Loaded?.Invoke();

    protected void RaiseFailedToLoadEvent(string message) => FailedToLoad?.Invoke(message);

    protected void RaiseReadyToShowEvent(NativeBannerData data) => ReadyToShow?.Invoke(data);

    protected void RaiseFailedToShowEvent() => FailedToShow?.Invoke();
}
