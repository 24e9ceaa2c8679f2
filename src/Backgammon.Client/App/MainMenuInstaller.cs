/*
 * Registers the main menu scene, with MainMenuManager as its main type and the start-up sequence,
 * practice game, alerts and dialogs around it.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.MainMenu;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Menu.MainMenu.Startup;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Shell;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the main menu with its dialogs, each of which is made when it is first opened.</summary>
public static class MainMenuInstaller
{
    /// <summary>
    /// The dialogs use Bind and not Setup, which is what leaves each of them unmade until it is
    /// asked for. The bindings hold for this scene only: ChangeNameDialog is bound again in
    /// AddProfile for the profile screen.
    /// </summary>
    public static SceneBindings AddMainMenu(this IServiceCollection services) => services
        .AddScene<MainMenuManager>(Statics.SceneNames.MainMenu)
        .Bind<StartupSequence>()
        .Bind<PracticeGame>()
        .Bind<MenuAlerts>()
        .Bind<RateUs>()
        .Bind<TutorialDialog>()
        .Bind<FirstNameDialog>()
        .Bind<InviteRewardDialog>()
        .Bind<Announcement>()
        .Bind<SettingsPanel>()
        .Bind<LangDialogue>()
        .Bind<ChangeNameDialog>()
        .Bind<RecoveryCodeDialog>()
        .Bind<GiftCode>()
        .Bind<PlayFriendDialog>()
        .Bind<ExitDialog>();
}
