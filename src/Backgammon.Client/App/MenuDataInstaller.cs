/*
 * Registers the player's own data and the catalogues of avatars, packs, shop goods and leagues on
 * the service collection itself, so that they belong to no single scene.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the player record and the catalogues, which every scene shares.</summary>
public static class MenuDataInstaller
{
    /// <summary>
    /// AddFoundation calls this ahead of its managers, some of which take these types:
    /// AnalyticsManager, for one, has PlayerProfile in its constructor. A new catalogue has to be
    /// bound here before a screen can ask for it.
    /// </summary>
    public static IServiceCollection AddMenuData(this IServiceCollection services) => services
        .Bind<PlayerData>()
        .Bind<PlayerProfile>()
        .Bind<PlayerAvatars>()
        .Bind<PlayerCardPacks>()
        .Bind<PlayerMessagePacks>()
        .Bind<PlayerEmojiPacks>()
        .Bind<OfferPackageData>()
        .Bind<FriendGameData>()
        .Bind<CatalogueArt>()
        .Bind<AvatarData>()
        .Bind<CardPackData>()
        .Bind<CoinShopData>()
        .Bind<SubscriptionShopData>()
        .Bind<EmojiItemData>()
        .Bind<EmojiePackData>()
        .Bind<GiftItemData>()
        .Bind<GiftPackData>()
        .Bind<LeagueData>()
        .Bind<MessageItemData>()
        .Bind<MessagePackData>()
        .Bind<UserAgreementSO>();
}
