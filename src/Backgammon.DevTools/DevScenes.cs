using Backgammon.DevTools.Art;
using Backgammon.DevTools.Countries;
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
        Entry<FlagTester>(FlagTester.SceneName, "Every country's flag and name, one at a time, by hand or on their own"),
        new(PageMenuInstaller.SceneName, "A menu of two pages with plain matchmaking", PageMenuInstaller.Install),
    ];

    internal static DevScene Entry<T>(string name, string description, Action<SceneBindings>? install = null) where T : Scene =>
        new(name, description, (IServiceCollection services) =>
        {
            var scene = services.AddScene<T>(name);
            install?.Invoke(scene);
        });
}
