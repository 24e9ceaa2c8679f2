/*
 * Pairs each development scene's name and description with a delegate that registers the scene's
 * services. Building the list registers nothing: a delegate touches a service collection only when
 * an entry's Install is invoked. Scenes that need just the scene and a few bindings go through
 * Entry, which supplies the registration; the others hand over an installer method of their own.
 */
using Backgammon.DevTools.Art;
using Backgammon.DevTools.Components;
using Backgammon.DevTools.Countries;
using Backgammon.DevTools.DebugBoard;
using Backgammon.DevTools.Offline;
using Backgammon.DevTools.OlderFriends;
using Backgammon.DevTools.PageMenu;
using Backgammon.DevTools.Prototype;
using Backgammon.DevTools.Widgets;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools;

/// <summary>The scenes that <c>--dev NAME</c> opens in place of the splash screen.</summary>
public static class DevScenes
{
    /// <summary>
    /// Built once, when the type is initialised, so each read returns the same list. An entry with
    /// its own installer is listed under a constant of the class that registers the scene;
    /// OfflineNetwork.Install, for one, registers OfflineNetwork.SceneName. Both sides have to keep
    /// using the same constant.
    /// </summary>
    public static IReadOnlyList<DevScene> All { get; } =
    [
        Entry<ArtScene>("art", "Every picture, a sheet at a time; a click shows the next sheet"),
        Entry<WidgetGallery>(WidgetGallery.SceneName, "Every widget of the theme"),
        Entry<FlagTester>(FlagTester.SceneName, "Every country's flag and name, one at a time, by hand or on their own"),
        new(PageMenuInstaller.SceneName, "A menu of two pages with plain matchmaking", PageMenuInstaller.Install),
        new(DebugBoardScene.SceneName, "The real board for laying out positions, replaying a round and stepping through the bot's moves",
            DebugGamePlayInstaller.Install),
        Entry<PrototypeScene>(PrototypeScene.SceneName, "The two-dimensional prototype game against its own heuristic computer",
            scene => scene.Bind<Gamemanager>()),
        Entry<ComponentsScene>(ComponentsScene.SceneName, "Camera and checker shakes, a coin burst and count, vibrations, remote pictures",
            scene => scene.Bind<TestCameraShake>().Bind<TestPieceShake>().Bind<CoinParticleTest>().Bind<CounterAnimationTest>()
                .Bind<Testing>().Bind<VipTestCommands>()),
        new(OfflineNetwork.SceneName, "The referral screens as the offline player, answered by the mock with no server",
            OfflineNetwork.Install),
        Entry<DiagnosticsScene>(DiagnosticsScene.SceneName, "The network probes, with the log beside them",
            scene => scene.Bind<DiagnosticsSettings>().Bind<TestPinging>()),
        new(OlderFriendsInstaller.FriendListScene, "The older friend list over a scripted server", OlderFriendsInstaller.InstallFriendList),
        new(OlderFriendsInstaller.FriendTablesScene, "The four-seat friend tables over a scripted server", OlderFriendsInstaller.InstallFriendTables),
    ];

    /// <summary>
    /// The name serves both the list entry and the registration, so the two can't drift apart.
    /// </summary>
    internal static DevScene Entry<T>(string name, string description, Action<SceneBindings>? install = null) where T : Scene =>
        new(name, description, (IServiceCollection services) =>
        {
            // The scene is added first because the extra bindings are made on the SceneBindings it
            // returns. A null install leaves the scene without extras.
            var scene = services.AddScene<T>(name);
            install?.Invoke(scene);
        });
}
