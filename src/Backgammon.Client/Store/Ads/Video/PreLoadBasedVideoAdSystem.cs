/*
 * Initialize builds the adapters, subscribes to them and has the strategy start loading; from then
 * on the adapters' events drive the work. A failure to load or to show may move the waterfall on
 * by one network, and an earned reward loads the watched unit again. Show takes only what is
 * loaded already, from the first adapter in the list that has it. The policy and the failure
 * handlers share _lastStarted, which marks how far down the list loading has got.
 */
namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Keeps ads loaded in the background, in a waterfall over the server's networks, and shows the first that is ready.</summary>
public sealed class PreLoadBasedVideoAdSystem(
    IVideoAdListFactory factory, IVideoAdLoadingStrategy strategy, IEnumerable<AdUnitType> unitTypes)
    : IVideoAdSystem
{
    private List<VideoAdvertisement> _adapters = [];
    private AdPlatformSetting _setting = new(0, [], false);
    private AdPlatformInitializationType _type;
    private int _lastStarted;

    public event Action<AdErrorEventArgs>? FailedToLoad;

    public event Action<VideoAdPlatform?, AdErrorEventArgs>? FailedToShow;

    public event Action<VideoAdPlatform?, AdUnitType>? Closed, Showing, PlayerEarnedReward;

    public bool IsInitialized { get; private set; }

    public void Initialize(IEnumerable<VideoAdUnitData> videoAdUnits, AdPlatformSetting adSetting, AdPlatformInitializationType type)
    {
        (_setting, _type, IsInitialized) = (adSetting, type, true);
        // The flag is set before the factory runs, so after a failure Show still answers, with
        // FailedToLoad when no adapter has an ad, and doesn't return in silence.
        try
        {
            _adapters = [.. factory.Create(videoAdUnits)];
            // Subscribed before loading starts, so that a failure raised inside the first request
            // is heard.
            _adapters.ForEach(Subscribe);
            ApplyPreloadPolicy();
            AdLog.LogInfo("Initialize", "PreLoadBasedVideoAdSystem is initialized");
        }
        catch (Exception failure)
        {
            AdapterLog.FailedToInitialize(failure);
        }
    }

    public bool IsReadyToShow(AdUnitType unit)
    {
        var isReady = _adapters.Exists(adapter => adapter.IsLoaded(unit));
        if (isReady)
            AdLog.Notice("Ad [1] is Ready to show");
        return isReady;
    }

    public void Show(AdUnitType unit)
    {
        if (!IsInitialized)
            return;

        if (_adapters.Find(adapter => adapter.TryShow(unit)) is { } showing)
        {
            AdapterLog.Shown(showing, unit);
            return;
        }

        FailedToLoad?.Invoke(new AdErrorEventArgs("", unit));
        AdLog.LogInfo("Show", $"Failed to Load,  AdUnitType: {unit.Name}");
    }

    public void Cancel() => strategy.Cancel();

    public void ApplyPreloadPolicy()
    {
        // Set before the loop, because a load may fail within the call and AdvancePast reads it.
        // Of three networks, lazy gives 0 and starts one, eager gives 2 and starts three; an empty
        // eager list gives -1 and starts none.
        _lastStarted = _type == AdPlatformInitializationType.Lazy ? 0 : _adapters.Count - 1;
        foreach (var adapter in _adapters.Take(_lastStarted + 1))
            LoadUnits(adapter);
    }

    private void Subscribe(VideoAdvertisement adapter)
    {
        AdapterLog.Follow(adapter);
        adapter.Showing += (_, unit) => Showing?.Invoke(adapter.Platform, unit);
        adapter.Closed += (_, unit) => Closed?.Invoke(adapter.Platform, unit);
        adapter.FailedToLoad += (_, _) => AdvancePast(adapter);
        adapter.FailedToShow += (_, error) =>
        {
            AdvancePast(adapter);
            FailedToShow?.Invoke(adapter.Platform, error);
        };
        adapter.PlayerEarnedReward += (_, unit) =>
        {
            // The reload is asked of the same adapter before the listeners hear of the reward.
            strategy.Load(adapter, unit, _setting);
            PlayerEarnedReward?.Invoke(adapter.Platform, unit);
        };
    }

    // Eager loading has started the last network already, so only a lazy waterfall moves.
    private void AdvancePast(VideoAdvertisement failed)
    {
        // An unmatched platform gives -1, and nothing moves. With _lastStarted at 0, a failure of
        // network 0 starts network 1; when a second unit then fails on network 0, 1 <= 0 is false,
        // so several failures of one network advance the waterfall once.
        var index = _adapters.FindIndex(adapter => adapter.Platform?.Equals(failed.Platform) == true);
        if (_lastStarted < _adapters.Count - 1 && _lastStarted <= index)
            LoadUnits(_adapters[++_lastStarted]);
    }

    private void LoadUnits(VideoAdvertisement adapter)
    {
        foreach (var unit in unitTypes)
            strategy.Load(adapter, unit, _setting);
    }
}
