using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.FriendTables.Notification;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>
/// Binds the older friend list for the whole run, so that its answers find it, with the loader that asks for it in the main menu, the
/// invitation to a four-seat table and the notice of a friend who sat down at one. Its screens and the tables themselves are opened by
/// no screen of the game.
/// </summary>
public static class OlderFriendListInstaller
{
    public static IServiceCollection AddOlderFriendList(this IServiceCollection services)
    {
        services.Setup<FriendListApi>().Setup<FriendGameInviteNotification>().Setup<FriendJoinedNotif>();
        services.ForScene(Statics.SceneNames.MainMenu).Setup<AppLoader>();
        return services;
    }
}
