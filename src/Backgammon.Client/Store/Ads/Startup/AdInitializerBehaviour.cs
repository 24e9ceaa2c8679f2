/*
 * Drives the start of the ad client. Initialize fetches the platform list and starts the networks,
 * and once the initialization system says they are ready, HandOverUnits gives each network's units
 * to the banner and video systems. The list is kept in a field because the two steps are joined
 * only by an event.
 */
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Store.Ads.Banners;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Starts the ad client: fetches the networks, starts them, and then hands their units to the video and banner systems.</summary>
public sealed class AdInitializerBehaviour(
    IVideoAdSystem videos,
    INativeBannerSystem banners,
    IAdInitializationSystem initialization,
    IAdvPlatformService platformService) : PersistentSingleton<AdInitializerBehaviour>
{
    private AdPlatformListResponse _list = new();

    /// <summary>
    /// Covers both the time before the answer and an answer without platforms.
    /// </summary>
    private AdPlatform[] Platforms => _list.Platforms ?? [];

    /// <summary>Does nothing once the networks have started.</summary>
    public void Initialize()
    {
        if (!initialization.IsInitialized)
            StartNetworks().Forget();
    }

    protected override void Awake()
    {
        base.Awake();
        Lifetime.Listen(handler => initialization.Initialized += handler, handler => initialization.Initialized -= handler, HandOverUnits);
    }

    private async Task StartNetworks()
    {
        // Stored before the networks start, because HandOverUnits reads it and may run during that
        // call.
        _list = await platformService.GetAllAdPlatforms();
        // An empty list must stop here: the initialization system counts reports and would have
        // none to wait for.
        if (Platforms.Length == 0)
            Log.Warning("Ad platform response or platform list is null");
        else
            initialization.Initialize([.. Platforms.Select(platform => new AppIdData(platform.Type, platform.AppId))]);
    }

    private void HandOverUnits()
    {
        // Each system is checked on its own, so one that has already started is left alone while
        // the other still gets its units. Networks without units are dropped.
        if (!banners.IsInitialized)
            banners.Initialize(Platforms.Select(platform => new BannerUnitData(platform.Type, platform.BannerUnits ?? [])).Where(HasUnits));
        if (videos.IsInitialized)
            return;

        // Any loading type other than Eager is taken as Lazy, and missing check intervals become
        // an empty list.
        videos.Initialize(
            Platforms.Select(platform => new VideoAdUnitData(platform.Type, platform.AdvertisementUnits ?? [])).Where(HasUnits),
            new(_list.VideoAvailabilityCheckDelay, _list.VideoAvailabilityCheckIntervals ?? [], _list.IsEndlessVideoAvailabilityCheck),
            _list.AdLoadingType == AdPlatformListResponse.Eager ? AdPlatformInitializationType.Eager : AdPlatformInitializationType.Lazy);
    }

    private static bool HasUnits(BannerUnitData network) => network.UnitIds.Length > 0;

    private static bool HasUnits(VideoAdUnitData network) => network.UnitIds.Length > 0;
}
