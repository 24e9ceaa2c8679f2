/*
 * Registers the services that the rest of the app relies on, from logging, jobs and localization
 * to sound, analytics and notices. AddGame calls it before every other installer, and it brings in
 * the shared player record and catalogues itself through AddMenuData.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Controls;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Logging;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Notifications;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Video;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Sets up the app-wide managers that every screen builds on.</summary>
public static class FoundationInstaller
{
    /// <summary>
    /// The order of the chain is the order of registration. The menu data comes first and the two
    /// logging services lead the Setup calls, ahead of the managers for screens, sound and
    /// analytics. Keep a new manager behind those whose work it needs at its start.
    /// </summary>
    public static IServiceCollection AddFoundation(this IServiceCollection services) => services
        .AddMenuData()
        .Bind<PlatformTargetService>()
        .Bind<ToastPresenter>()
        .Bind<WaitingOverlay>()
        .Setup<LogManager>()
        .Setup<LogCrashReport>()
        .Setup<JobQueue>()
        .Setup<LocalizationManager>()
        .Setup<ScreenManager>()
        .Setup<CustomSceneManager>()
        .Setup<BaseSoundManager>()
        .Setup<AnalyticsManager>()
        .Setup<Notify>()
        .Setup<FullScreener>()
        .Setup<WaitingPanel>()
        .Setup<GlobalButtonCooldownManager>()
        .Setup<PlatformToasts>();
}
