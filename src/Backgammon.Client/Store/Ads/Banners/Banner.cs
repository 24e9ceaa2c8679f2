namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>A network's own banner view.</summary>
public abstract class Banner
{
    public event Action? Loaded, Opening, Closed;

    public event Action<string>? FailedToLoad;

    /// <param name="position">One of <see cref="AdPositions"/>.</param>
    public abstract void Request(string position);

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    /// <summary>Only a banner that has a view has anything to do here.</summary>
    protected virtual void SetVisible(bool visible) { }

    protected void RaiseLoadedEvent() => Loaded?.Invoke();

    protected void RaiseFailedToLoadEvent(string message) => FailedToLoad?.Invoke(message);

    protected void RaiseOpeningEvent() => Opening?.Invoke();

    protected void RaiseClosedEvent() => Closed?.Invoke();
}
