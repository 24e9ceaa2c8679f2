/*
 * Registers the splash scene, which AppInstaller.FirstScene names as the start, together with its
 * sound and logo.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Splash;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the first scene.</summary>
public static class SplashInstaller
{
    public static void AddSplash(this IServiceCollection services) =>
        services.AddScene<SplashScene>(Statics.SceneNames.Splash).Bind<SplashAudioEffect>().Bind<SplashLogo>();
}
