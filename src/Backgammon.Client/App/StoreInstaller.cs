/*
 * Registers the store in two layers: ads, VIP membership and announcements for the whole app, and
 * the shop screen with its offers, free coins and card packs for the Shop scene.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Store.Announcements;
using Backgammon.Client.Store.Offers;
using Backgammon.Client.Store.Shop;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Sets up the shop, VIP, announcements and ads.</summary>
public static class StoreInstaller
{
    public static IServiceCollection AddStore(this IServiceCollection services)
    {
        services.AddAdvertisement();
        services.Bind<VipMembership>().Bind<Vip>().Bind<MarketBonusPanelView.Factory>().Setup<VipManager>();
        services.Bind<AnnouncementStorage>().Setup<AnnouncementController>();
        // AddReferrals later adds the shop's invitation parts to this same scene.
        services.AddScene<ShopListManager>(Statics.SceneNames.Shop)
            .Bind<OfferListManager>().Bind<FreeCoinPanel>().Bind<RemoteAssetStore>().Bind<CardPackManager>();
        return services;
    }
}
