/*
 * Turns the server's end message into the model of the result panel. CreateModel first settles
 * whether the local player won, and then takes the winner's or the loser's figures to match. A
 * forced end is judged by ForceWin, and a technical one that he lost has its figures replaced
 * before they are read. OnExitClicked is the way out, back to the main menu.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Hud.Cards;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Reads an end message from the local player's side, and leads back to the menu.</summary>
public sealed class ResultPanelPresenter(IGameState state, Localizer localizer, IWindow window, CustomSceneManager scenes)
{
    /// <summary>Null while a seat is missing.</summary>
    public ResultPanelModel? CreateModel(GameEndDTO end)
    {
        // Leaves before the analytics call, so an end without both seats reports nothing.
        if (state is not { LocalPlayer: { } local, Opponent: { } opponent })
            return null;
        // A forced technical end without a forced win is the local player's forfeit. The message
        // is swapped here, ahead of the reads below, so that the model shows the forfeit's
        // figures; other forced ends keep those of the message.
        if (!end.ForceGameEnd)
            AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.Left_The_Game);
        else if (end is { GameEndReason: GameEndReason.Technical, ForceWin: false })
            end = AsForfeit(end);

        // A forced end doesn't consult the message's Winner, and WinnerId below is then filled
        // from the seats to agree with this. Otherwise any winner but the local player counts as a
        // loss.
        var won = end.ForceGameEnd ? end.ForceWin : end.Winner == local.Id;
        var isPractice = state.GameType == GameType.Practice;
        // Gold, XP, trophies and the Mars and Nard counts follow the local player's side, while
        // the two scores and the VIP gold stay with the winner and loser as the message has them:
        // a match lost 1 to 3 gives WinnerScore 3 and LooserScore 1.
        return new ResultPanelModel
        {
            Won = won,
            WinnerId = !end.ForceGameEnd ? end.Winner : won ? local.Id : opponent.Id,
            GameEndReason = end.ForceGameEnd ? EndReasonCode.Technical : CodeOf(end.GameEndReason),
            LocalPlayerFlag = local.Flag,
            LocalPlayerName = local.Name,
            OpponentPlayerFlag = isPractice ? "" : opponent.Flag,
            OpponentPlayerName = isPractice ? ((Text)Texts.Game.AI).In(localizer.SelectedLocale) : opponent.Name,

            // The bot's picture depends on the avatar looked up just before it.
            LocalAvatar = SeatPictures.Avatar(local.AvatarId),
            OppAvatar = SeatPictures.Avatar(opponent.AvatarId, isPractice || (state.GameType == GameType.Custom && opponent.IsNpc)),
            FinalGold = won ? end.WinnerGoldChange : end.LoserGoldChange,
            FinalXp = won ? end.WinnerXp : end.LoserXp,
            FinalTrophy = won ? end.WinnerTrophyChange : end.LoserTrophyChange,
            BaseGold = won ? state.GameReward.CoinReward : 0,
            BaseXp = won ? state.GameReward.WinnerXp : state.GameReward.LoserXp,
            BaseTrophy = won ? state.GameReward.WinnerTrophy : state.GameReward.LoserTrophy,
            WinnerScore = end.WinnerScore,
            LooserScore = end.LoserScore,
            MarsHappened = end.MarsHappend,
            NardHappened = end.NardHappend,
            DoubleScore = won ? end.WinnerDoubleScore : end.LoserDoubleScore,
            MarsCount = won ? end.WinnerMarsCount : end.LoserMarsCount,
            NardCount = won ? end.WinnerNardCount : end.LoserNardCount,
            MarsAdditionTrophy = won ? end.WinnerMarsAdditionTrophy : end.LoserMarsAdditionTrophy,
            NardAdditionTrophy = won ? end.WinnerNardAdditionTrophy : end.LoserNardAdditionTrophy,
            VipAdditionGold = end.WinnerVipAdditionGold,
        };
    }

    public void OnExitClicked()
    {
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.continue_button_clicked);
        // Turned back before the menu opens; after an upright match the next board would otherwise
        // be laid out upright too.
        window.TurnMatch(portrait: false);
        scenes.OpenScene(Statics.SceneNames.MainMenu);
    }

    private static EndReasonCode CodeOf(string reason)
    {
        // Compares exact names, so Parse below can't throw on an unknown reason. It also keeps
        // numerals out: "3" gives Other, where Parse alone would make it Canceled.
        if (!Enum.GetNames<EndReasonCode>().Contains(reason))
            return EndReasonCode.Other;
        Log.Info("GameEnd Reason : " + reason);
        return Enum.Parse<EndReasonCode>(reason);
    }

    /// <summary>
    /// Returns a changed copy and leaves the message as it was. The opponent gets every round and
    /// the local player none, so a maximum of 5 reads 5 to 0. Replacing the loser's amounts is
    /// enough, since the caller comes here only when ForceWin is false.
    /// </summary>
    private GameEndDTO AsForfeit(GameEndDTO end) => end with
    {
        WinnerScore = state.MaxRoundNumber,
        LoserScore = 0,
        LoserGoldChange = 0,
        LoserXp = state.GameReward.LoserXp,
        LoserTrophyChange = state.GameReward.LoserTrophy,
    };
}
