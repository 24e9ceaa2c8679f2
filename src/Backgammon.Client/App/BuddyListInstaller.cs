using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Invitations;
using Backgammon.Client.Social.Friends.Screen;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Client.Social.Referrals;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the buddy list with its screen, and the invitations to a table.</summary>
public static class BuddyListInstaller
{
    public static IServiceCollection AddFriends(this IServiceCollection services)
    {
        // Not set up at once: made before the login, the service would find no requests and forget which ones were seen.
        services.Bind<BuddyListStorage>().Bind<BuddyListAPI>().Bind<FriendListNetworkAPI>();
        services.AddScene<FriendListScene>(Statics.SceneNames.FriendList)
            .Bind<FriendsListPanelView>().Bind<RemoveFriendPanelView>().Bind<RemoveRequestPanelView>().Bind<FriendsListPanelPresenter>();
        services.Bind<InviteToTableNotificationView>().Bind<InviteToTableNotificationPresenter>();
        services.ForScene(Statics.SceneNames.ExclusiveGame).Bind<ShareMenu>().Bind<FriendListView>().Setup<FriendListPresenter>();
        return services;
    }
}
