using Backgammon.DevTools.Art;
using Backgammon.DevTools.OlderFriends;
using Backgammon.DevTools.PageMenu;
using Backgammon.DevTools.Widgets;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools;

/// <summary>The scenes that <c>--dev NAME</c> opens in place of the splash screen.</summary>
public static class DevScenes
{
    public static IReadOnlyList<DevScene> All { get; } =
    [
        Entry<ArtScene>("art", "Every picture, a sheet at a time; a click shows the next sheet"),
        Entry<WidgetGallery>(WidgetGallery.SceneName, "Every widget of the theme"),
        new(PageMenuInstaller.SceneName, "A menu of two pages with plain matchmaking", PageMenuInstaller.Install),
        new(OlderFriendsInstaller.FriendListScene, "The older friend list over a scripted server", OlderFriendsInstaller.InstallFriendList),
        new(OlderFriendsInstaller.FriendTablesScene, "The four-seat friend tables over a scripted server", OlderFriendsInstaller.InstallFriendTables),
    ];

    internal static DevScene Entry<T>(string name, string description, Action<SceneBindings>? install = null) where T : Scene =>
        new(name, description, (IServiceCollection services) =>
        {
            var scene = services.AddScene<T>(name);
            install?.Invoke(scene);
        });
}
