/*
 * Registers each screen under its scene name, after the scripted services that both screens share.
 */
using Backgammon.Client.Lobby.FriendTables;
using Backgammon.Client.Lobby.FriendTables.FriendRow;
using Backgammon.Client.Social.FriendList.Screen;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.OlderFriends;

/// <summary>Opens the older friend list and the four-seat tables, which no screen of the game opens, over a scripted server.</summary>
public static class OlderFriendsInstaller
{
    public const string FriendListScene = "older-friends";
    public const string FriendTablesScene = "four-seats";

    public static void InstallFriendList(IServiceCollection services)
    {
        InstallServer(services);
        services.AddScene<FriendListManager>(FriendListScene);
    }

    public static void InstallFriendTables(IServiceCollection services)
    {
        InstallServer(services);
        services.AddScene<FriendGame>(FriendTablesScene).Bind<InviteFriendToGameListView>().Bind<FriendInvitesDialog>();
    }

    /// <summary>
    /// Both services are bound even for the friend list alone, because ScriptedFriendListServer
    /// takes the tables in its constructor and passes match requests, seated friends and leaving on
    /// to them.
    /// </summary>
    private static void InstallServer(IServiceCollection services) =>
        services.Bind<ScriptedFriendTables>().Bind<ScriptedFriendListServer>();
}
