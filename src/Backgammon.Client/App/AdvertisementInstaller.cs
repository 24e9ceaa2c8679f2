/*
 * Registers the advertising side of the client in the service collection: the unit types, the
 * settings, the two networks, the start-up, and the video and banner systems. AddStore calls it,
 * so it becomes part of the game through the store. Almost all of it is registered for the app,
 * while the loading handler for videos belongs to the game scene alone.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility;
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Ads.Adapters;
using Backgammon.Client.Store.Ads.Banners;
using Backgammon.Client.Store.Ads.Simulated;
using Backgammon.Client.Store.Ads.Startup;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Sets up the ad client over the two simulated networks.</summary>
public static class AdvertisementInstaller
{
    public static IServiceCollection AddAdvertisement(this IServiceCollection services)
    {
        // Each unit type is registered under the base type AdUnitType. A consumer that asks for
        // IEnumerable<AdUnitType> gets them all in this order; one that asks for a single
        // AdUnitType gets the last.
        foreach (var unitType in Enumeration.GetAll<DkfAdUnitType>())
            services.AddSingleton<AdUnitType>(unitType);

        services.ForScene(Statics.SceneNames.GamePlay).Setup<VideoAdLoadingHandler>();
        // The settings object is created here, during registration, and not on first use.
        return services
            .AddSingleton(new AdSettings())
            .Bind<CaravanNetwork>()
            .Bind<DovecoteNetwork>()
            .Bind<RegionService>()
            .Bind<AndroidVideoAdFactory>()
            .Bind<AdInitializerFactory>()
            // Under its own type only: everyone else who asks for an INetworkManager means the game's.
            .AddSingleton<AdvertisementNetworkManager>()
            .Bind<AdInitializationSystem>()
            .Bind<VideoAdListFactory>()
            .Bind<AdPlatformService>()
            .Bind<AdvPlatformService>()
            .Bind<VideoAdRetryLoadingStrategy>()
            .Bind<PreLoadBasedVideoAdSystem>()
            .Bind<NativeBannerFactory>()
            .Bind<NativeBannerSystem>()
            .Bind<AdRewards>()
            .Setup<AdInitializerBehaviour>()
            .Setup<VideoAdManager>();
    }
}
