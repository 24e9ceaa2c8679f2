/*
 * Serves one request at a time: Show records the unit and begins with the first network, and the
 * adapters' events carry the request on. A load that succeeds is shown at once; one that fails
 * moves _inUse to the next network, until the list runs out and FailedToLoad is raised. A reward,
 * a close or a failed show ends the request and clears _isUnderWay, which lets the next one in.
 * _unit is kept after the end, so that an event that comes late can still be matched.
 */
namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Loads an ad only when one is to be shown, trying the networks in order.</summary>
public sealed class SimpleVideoAdSystem(IVideoAdListFactory factory) : IVideoAdSystem
{
    private IReadOnlyList<VideoAdvertisement> _adapters = [];
    private AdUnitType? _unit;
    private bool _isUnderWay;
    private int _inUse;

    public event Action<AdErrorEventArgs>? FailedToLoad;

    public event Action<VideoAdPlatform?, AdErrorEventArgs>? FailedToShow;

    public event Action<VideoAdPlatform?, AdUnitType>? Closed, Showing, PlayerEarnedReward;

    public bool IsInitialized { get; private set; }

    public void Initialize(IEnumerable<VideoAdUnitData> videoAdUnits, AdPlatformSetting adSetting, AdPlatformInitializationType type)
    {
        try
        {
            _adapters = factory.Create(videoAdUnits);
            foreach (var adapter in _adapters)
                Subscribe(adapter);
            // Set last, so that when the factory throws on a first call, Show goes on doing
            // nothing.
            IsInitialized = true;
            AdLog.LogInfo("Initialize", "SimpleVideoAdSystem is initialized");
        }
        catch (Exception failure)
        {
            AdapterLog.FailedToInitialize(failure);
        }
    }

    public bool IsReadyToShow(AdUnitType unit)
    {
        // True says only that Show may be tried, not that an ad is loaded; a lack of ads is
        // reported later, through FailedToLoad.
        AdLog.Notice(IsInitialized ? "Ad [2] is Ready to show" : "Ad [2] is NOT Ready to show");
        return IsInitialized;
    }

    public void Show(AdUnitType unit)
    {
        if (!IsInitialized || _isUnderWay)
            return;

        (_isUnderWay, _unit, _inUse) = (true, unit, 0);
        // The first network may hold an ad already, such as one requested after an earlier reward.
        // An empty list falls through to LoadOrGiveUp, where 0 < 0 is false and the request ends
        // at once.
        if (_adapters is [var first, ..] && first.TryShow(unit))
            AdapterLog.Shown(first, unit);
        else
            LoadOrGiveUp(unit);
    }

    // Nothing loads in the background here, so there is nothing to stop or to start over.
    void IVideoAdSystem.Cancel() { }

    void IVideoAdSystem.ApplyPreloadPolicy() { }

    private void Subscribe(VideoAdvertisement adapter)
    {
        AdapterLog.Follow(adapter);
        adapter.Loaded += (_, unit) =>
        {
            // An ad that loads while no request waits for it, such as the reload after a reward,
            // is not shown by this handler.
            if (IsUnderWay(unit) && adapter.TryShow(unit))
                AdapterLog.Shown(adapter, unit);
        };
        adapter.Showing += (_, unit) => (IsUnderWay(unit) ? Showing : null)?.Invoke(adapter.Platform, unit);
        adapter.Closed += (_, unit) => (TryEnd(unit) ? Closed : null)?.Invoke(adapter.Platform, unit);
        adapter.PlayerEarnedReward += OnPlayerEarnedReward;
        adapter.FailedToLoad += OnFailedToLoad;
        adapter.FailedToShow += OnFailedToShow;
    }

    private void OnPlayerEarnedReward(VideoAdvertisement adapter, AdUnitType unit)
    {
        if (!TryEnd(unit))
            return;

        // TryEnd has cleared the flag by now. Were the request still under way, the Loaded event
        // of this reload would show a second ad straight after the first.
        adapter.RequestToLoadAd(unit);
        PlayerEarnedReward?.Invoke(adapter.Platform, unit);
    }

    private void OnFailedToLoad(VideoAdvertisement adapter, AdErrorEventArgs error)
    {
        if (!IsUnderWay(error.AdUnitType))
            return;

        // With two networks, the first failure makes this 1 and asks the second network; the next
        // makes it 2, which equals the count, and the request is given up.
        _inUse++;
        LoadOrGiveUp(error.AdUnitType);
    }

    private void OnFailedToShow(VideoAdvertisement adapter, AdErrorEventArgs error)
    {
        if (_isUnderWay && TryEnd(error.AdUnitType))
            FailedToShow?.Invoke(adapter.Platform, error);
    }

    private void LoadOrGiveUp(AdUnitType unit)
    {
        if (_inUse < _adapters.Count)
            _adapters[_inUse].RequestToLoadAd(unit);
        else if (TryEnd(unit))
            FailedToLoad?.Invoke(new AdErrorEventArgs("", unit));
    }

    private bool IsUnderWay(AdUnitType unit) => _isUnderWay && unit.Equals(_unit);

    private bool TryEnd(AdUnitType unit)
    {
        // Clears the flag only when the unit is the request's own. The result doesn't depend on
        // the flag, so a Closed that follows the reward is still passed on, though the reward has
        // ended the request.
        _isUnderWay &= !unit.Equals(_unit);
        return unit.Equals(_unit);
    }
}
