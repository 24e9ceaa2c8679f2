/*
 * Routes an answer by its command to the player profile, to a toast or to the screen that shows
 * it. Most cases only pass the answer on; name changes, refused searches and new balances have
 * methods of their own, because several receivers must be told or the outcome depends on a status
 * or on the active scene. Screens are looked up through OpenScreens when an answer arrives, so no
 * reference to one is held between answers.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Protocol.Store;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Network.Answers;

/// <summary>Hands the answers that belong to the player record or to a screen over to it. A screen that isn't open is skipped.</summary>
public sealed class ScreenAnswers(OpenScreens screens, PlayerProfile profile, SceneLoader scenes)
{
    /// <summary>
    /// Looked up anew at each use, so a top bar that was opened or closed since the last answer is
    /// noticed.
    /// </summary>
    private ITopBar? TopBar => screens.Find<ITopBar>();

    /// <summary>
    /// NetworkManager sends here the commands that its own switch doesn't take. One that is unknown
    /// here too is ignored.
    /// </summary>
    public void Dispatch(string command, ParamObject answer)
    {
        switch (command)
        {
            case AccountCommands.ToastMessage:
                // The wording comes from the server, so it is shown as it stands; the other toasts
                // here use entries of Texts.
                ToastHelper.ShowToast(Text.Literal(answer.GetText(ToastKeys.Message)));
                break;
            case ProfileCommands.NameAndAvatarChanged:
                TopBar?.ChangePlayerNameAndAvatar(answer);
                screens.Find<IMainMenu>()?.OpenInviteFrindDialog();
                break;
            case ProfileCommands.GetProfileStats:
                screens.Find<IProfileScreen>()?.PlayerStatsResponse(answer);
                break;
            // With any other status no case matches, so a flag change that isn't done leaves the
            // top bar and the editor as they are.
            case ProfileCommands.ChangeFlag when answer.GetString(ProfileKeys.Status) == ProfileKeys.Done:
                TopBar?.ChangePlayerFlag(answer);
                FinishProfileEdit(answer);
                break;
            case ProfileCommands.ChangeNameAgain:
                OnNameChanged(answer);
                break;
            // The main menu searches too (for a friend by id): with the league screen alone told, its search would go on for ever.
            case FindMatchCommands.FindMatchError:
                screens.Find<ISearchOrigin>()?.ErrorToFindMatch();
                break;
            case FindMatchCommands.NotEnoughCoin:
                OnNotEnoughCoin(answer);
                break;
            case FindMatchCommands.OpponentLeftRoom:
                ToastInMatch(Texts.Toast.OPP_DC);
                break;
            case FindMatchCommands.OpponentBackToGame:
                ToastInMatch(Texts.Toast.OPP_BACK);
                break;
            case PurchaseCommands.PurchaseItem:
                new PurchaseItemResponseHandler(screens).SetResponseData(answer);
                break;
            case PlayerCommands.GetPlayerCoin:
                OnBalance(answer);
                break;
            case PlayerCommands.UpdatePlayer:
                // Updates the record only, whereas GetPlayerCoin also tells the VIP screens.
                profile.UpdatePlayerCoinAndVip(answer);
                break;
            case StoreCommands.ChangeCardPack:
                profile.ChangePlayerCardPack(answer);
                break;
            case StoreCommands.GetSpecialOffer:
                screens.Find<IAnnouncementController>()?.Handle(answer);
                break;
            case LeaderboardCommands.GetTopPlayers:
                screens.Find<ILeaderboardScreen>()?.SetLeaderboardData(answer);
                break;
            case FriendMatchCommands.Extension:
                screens.Find<IFriendGameScreen>()?.HandleFriendMatchResponse(answer);
                break;
        }
    }

    /// <summary>
    /// Done updates the name and closes the editor, Error does nothing here, and any other status,
    /// a missing one included, opens the dialog for not having enough.
    /// </summary>
    private void OnNameChanged(ParamObject answer)
    {
        var status = answer.GetString(ProfileKeys.Status);
        if (status == ProfileKeys.Done)
        {
            TopBar?.ChangeNameAgain(answer);
            FinishProfileEdit(answer);
        }
        else if (status != ProfileKeys.Error)
        {
            screens.Find<IMainMenu>()?.OpenNotEnoughDialog();
        }
    }

    /// <summary>
    /// Shared by the flag and the name change, and called only once the server has reported Done.
    /// </summary>
    private void FinishProfileEdit(ParamObject answer)
    {
        screens.Find<IProfileScreen>()?.SetGeneralData(answer);

        // With the editor closed already, a step back would leave the screen.
        if (CustomSceneManager.Instance is { } navigation && navigation.GetDialogStackCount() > 0)
            navigation.Back();
    }

    private void OnNotEnoughCoin(ParamObject answer)
    {
        // A search from the main menu would otherwise go on under the dialog, for a match that the server has refused.
        if (scenes.ActiveName is Statics.SceneNames.League or Statics.SceneNames.MainMenu)
            screens.Find<IMatchSearch>()?.CancelSearch();
        // Unlike the cancelling above, the dialog and the corrected coin count don't depend on the
        // active scene, only on there being a top bar.
        TopBar?.OpenNotEnoughCoinDialog();
        TopBar?.ChangeCoin(answer.GetInt(PlayerKeys.Coin));
    }

    /// <summary>
    /// The order matters: CheckVip is given no data, so the profile and the VIP manager must have
    /// the new state before the screens are asked to check.
    /// </summary>
    private void OnBalance(ParamObject answer)
    {
        profile.UpdatePlayerCoinAndVip(answer);
        screens.Find<IVipManager>()?.SetVipDataAfterPurchase(answer);
        foreach (var screen in screens.All<IVipAware>())
            screen.CheckVip();
    }

    /// <summary>
    /// Outside the game scene the message is dropped, not kept for later: news of an opponent means
    /// something only during the match.
    /// </summary>
    private void ToastInMatch(TextKey message)
    {
        if (scenes.ActiveName == Statics.SceneNames.GamePlay)
            LocalizationManager.ShowLocalizedToast(message);
    }
}
