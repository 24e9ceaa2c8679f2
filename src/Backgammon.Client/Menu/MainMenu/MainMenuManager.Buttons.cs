/*
 * Holds what happens when the main menu's buttons are pressed. The layout code hands these methods
 * to the tiles and dock buttons, and they act through the scene manager, sounds and preferences
 * that the whole class shares. Online and private-table play clear the IsOfflineGame preference
 * before they change scene, while practice goes through PracticeGame.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

public sealed partial class MainMenuManager
{
    private const string LetsGoClicked = "LetsGoClicked";

    private void OnBtnPlay_Click()
    {
        preferences.SetOn(PrefKeys.IsOfflineGame, false);
        // The preference remembers the first press, so the onboarding event is sent once and later
        // presses skip it.
        if (!preferences.IsOn(LetsGoClicked))
        {
            preferences.SetOn(LetsGoClicked);
            analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.lets_go_clicked);
        }

        GoTo(Statics.SceneNames.League);
    }

    /// <summary>
    /// Takes its own button so that it can switch it off once the practice game is requested. While
    /// the player's table waits, it stops early and the button stays usable.
    /// </summary>
    private void OnBtnPlay_OfflineGame_Click(EffectedButtonView button)
    {
        if (AskToRemoveOwnTable())
            return;
        App.Get<PracticeGame>().Request();
        sounds.PlaySimpleClickSound();
        button.Activate(false);
    }

    private void OnBtnPlay_ExclusiveGame_Click()
    {
        // A player exactly at the minimum level passes, which matches the test that activates the
        // tile in WaysToPlay.
        if (profile.Level < Statics.MinLevelUsingFriendGame)
        {
            sounds.PlaySimpleClickSound();
            alerts.ShowError(Texts.MainMenu.MIN_FRIENDLY_LVL.With(Statics.MinLevelUsingFriendGame));
            return;
        }

        preferences.SetOn(PrefKeys.IsOfflineGame, false);
        GoTo(Statics.SceneNames.ExclusiveGame);
    }

    private void SearchForFriend(int friendId)
    {
        // A practice game left behind would otherwise make this search's match look like one against the bot.
        preferences.SetOn(PrefKeys.IsOfflineGame, false);
        // The search joins the scene before it is opened, and starts from the league last selected
        // in it.
        Add(search);
        search.Open(search.SelectedLeague, friendId);
    }

    /// <summary>A player whose table waits for a guest can't start another game. Returns whether that is so.</summary>
    private bool AskToRemoveOwnTable()
    {
        if (ownTable.IsAdmin)
            App.Get<LeaveCustomGameView.Factory>().Create(Texts.MainMenu.REMOVE_YOUR_TABLE, isAdmin: true);
        return ownTable.IsAdmin;
    }

    private void OnBtnShop_Click()
    {
        // The tab is chosen before the scene opens, so the shop can read it while it is being set
        // up.
        scenes.ShopSceneSelectedTab = MenuNavigation.CoinTab;
        scenes.OpenScene(Statics.SceneNames.Shop);
    }

    private void OnBtnSupport_Click() => App.Get<WebGate>().Open(Statics.SupportLink);

    /// <summary>
    /// Adds the click sound to Open, which is silent by itself.
    /// </summary>
    private void OnDialogButton<TDialog>() where TDialog : Modal
    {
        sounds.PlaySimpleClickSound();
        Open<TDialog>();
    }

    private void GoTo(string scene)
    {
        scenes.OpenScene(scene);
        sounds.PlaySimpleClickSound();
    }
}
