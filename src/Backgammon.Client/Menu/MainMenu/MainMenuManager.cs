/*
 * Runs the main menu's life: it registers the scene as an open screen, listens for exit requests,
 * focus changes and announcements, and starts the music and the startup sequence. The
 * constructor's services are shared by the whole class, including its layout and button handlers.
 * Other code reaches the menu through its public methods, which open dialogs or end a match
 * search.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leagues.Search;
using Backgammon.Client.Lobby.Tables.Invitations;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Menu.MainMenu.Startup;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Social.Referrals;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>The main menu: the hub from which every other screen is reached.</summary>
public sealed partial class MainMenuManager(
    NetworkManager network, PlayerProfile profile, IPreferences preferences, CustomSceneManager scenes, BaseSoundManager sounds,
    AnalyticsManager analytics, OpenScreens screens, MenuAlerts alerts, RateUs rateUs, StartupSequence startup,
    AnnouncementController announcements, CustomGameSettings ownTable, FindMatchManagr search)
    : MenuScene, IMainMenu, ISearchOrigin
{
    public void OpenNotEnoughDialog() => TopBar.OpenNotEnoughCoinDialog();

    /// <summary>
    /// Does nothing until the tutorials are completed.
    /// </summary>
    public void OpenInviteFrindDialog()
    {
        if (preferences.IsOn(PrefKeys.TutorialsCompleted))
            App.Get<MainMenuInvitationPresenter>().OpenReferralCodeDialog().Forget();
    }

    public void ErrorToFindMatch()
    {
        ToastHelper.ShowToast(Texts.Toast.MATCH_ERROR);
        search.CancelSearch();
    }

    /// <summary>
    /// The search is cancelled before the error opens, so it isn't left running behind the dialog.
    /// </summary>
    public void ShowAlertDialog(Text message)
    {
        search.CancelSearch();
        alerts.ShowError(message);
    }

    protected override void Awake()
    {
        screens.Register(this, Lifetime);
        App.Get<InviteToTableNotificationPresenter>().Start();
        App.Get<PlayFriendDialog>().Requested += SearchForFriend;
        // Listen takes both the adding and the removing of the handler, which ties the
        // subscription to this scene's lifetime and not to that of the longer-lived scene manager.
        Lifetime.Listen(handler => scenes.ExitRequested += handler, handler => scenes.ExitRequested -= handler, OnShowConformExit);
        Lifetime.Listen<Action<bool>>(handler => App.FocusChanged += handler, handler => App.FocusChanged -= handler, OnFocusChange);
    }

    protected override void OnEnable()
    {
        // Tries at once for an announcement that is ready by now, then again whenever ReadyToShow
        // is raised while the menu is enabled.
        announcements.TryShow();
        WhileEnabled.Listen(
            handler => announcements.ReadyToShow += handler, handler => announcements.ReadyToShow -= handler, announcements.TryShow);
    }

    protected override void Start()
    {
        network.Ping();
        // The stored sound switches are applied before the background music starts, so the music
        // begins under the player's own settings.
        sounds.ApplySwitches(preferences);
        sounds.StopTarnwickMusicSound();
        sounds.PlayRandomBGMusic();
        analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.first_Open_MainMenu);
        startup.Begin(_arrow);
        ReportFirstLanguage();
    }

    // A new account has no language, and the server would word its texts for it in Persian.
    private void ReportFirstLanguage()
    {
        // The assignment inside the call stores the code in the profile and passes it on to the
        // server. The profile is no longer empty afterwards, so a later visit with the same
        // profile sends nothing.
        if (profile.LanguageCode.Length == 0)
            App.Get<ILanguageApi>().SetLanguage(profile.LanguageCode = App.Localizer.SelectedLocale.Code).Forget();
    }

    /// <summary>
    /// Pings when the game regains focus; losing it needs no action.
    /// </summary>
    private void OnFocusChange(bool hasFocus)
    {
        if (hasFocus)
            network.Ping();
    }

    private void OnShowConformExit()
    {
        // Until the tutorials are completed an exit request is ignored, without a sound or a
        // dialog.
        if (!preferences.IsOn(PrefKeys.TutorialsCompleted))
            return;
        sounds.PlaySimpleClickSound();
        Open<ExitDialog>();
    }

    private void Open<TDialog>() where TDialog : Modal => scenes.OpenDialog(App.Get<TDialog>());
}
