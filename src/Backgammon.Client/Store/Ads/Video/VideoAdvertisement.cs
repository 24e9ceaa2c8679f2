/*
 * Gives the ad systems one shape for different networks: a subclass does the loading and showing
 * and reports through the Raise methods, which pass the adapter along as the sender, so that one
 * handler can serve several adapters. The ad systems show ads through TryShow, which asks IsLoaded
 * first.
 */
namespace Backgammon.Client.Store.Ads.Video;

/// <summary>The adapter of one network. It raises its events on the main thread, and ignores unit types that it has no id for.</summary>
public abstract class VideoAdvertisement(AdUnitIds adUnitIds)
{
    public event Action<VideoAdvertisement, AdUnitType>? Loaded, Showing, PlayerEarnedReward, Closed;

    public event Action<VideoAdvertisement, AdErrorEventArgs>? FailedToLoad, FailedToShow;

    public abstract VideoAdPlatform? Platform { get; }

    protected AdUnitIds AdUnitIds => adUnitIds;

    public abstract bool IsLoaded(AdUnitType unit);

    public abstract void RequestToLoadAd(AdUnitType unit);

    public abstract void Show(AdUnitType unit);

    /// <summary>
    /// True means that Show was called, not that the ad appeared; that is told by Showing or
    /// FailedToShow.
    /// </summary>
    public bool TryShow(AdUnitType unit)
    {
        if (!IsLoaded(unit))
            return false;

        Show(unit);
        return true;
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses need these methods.
    /// </summary>
    protected void RaiseLoadedEvent(AdUnitType unit) => Loaded?.Invoke(this, unit);

    protected void RaiseFailedToLoadEvent(AdErrorEventArgs error) => FailedToLoad?.Invoke(this, error);

    protected void RaiseFailedToShowEvent(AdErrorEventArgs error) => FailedToShow?.Invoke(this, error);

    protected void RaiseShowingEvent(AdUnitType unit) => Showing?.Invoke(this, unit);

    protected void RaisePlayerEarnedRewardEvent(AdUnitType unit) => PlayerEarnedReward?.Invoke(this, unit);

    protected void RaiseClosedEvent(AdUnitType unit) => Closed?.Invoke(this, unit);
}
