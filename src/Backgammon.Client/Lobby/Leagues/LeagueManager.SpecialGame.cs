/*
 * Chooses between a normal game and a special one, which a VIP gets at once and others are offered
 * for watching a video. ChooseKindOfGame stores the league in _waitingLeagueForSpecialGame,
 * because the dialog's buttons, the ad callbacks and ReceivedSpecialGameplay aren't given it.
 * Whichever way is taken, the search starts through PlayNormalGameForLeague.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Store.Ads;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Lobby.Leagues;

public sealed partial class LeagueManager
{
    private const int SpecialGameplayReward = 1;

    private LeagueType _waitingLeagueForSpecialGame = LeagueType.None;

    private SpecialGameDialog Suggestion =>
        field ??= new(OnBtnWatchVideoOnDialogSpecialSuggest_Click, OnBtnCancelVideoOnDialogSpecialSuggest_Click);

    public void ReceivedSpecialGameplay()
    {
        // With no league waiting there is no game to start, and the call is ignored.
        if (_waitingLeagueForSpecialGame == LeagueType.None)
            return;

        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        // Left open, the suggestion would stand over the search, and its cancel would start a second one.
        Suggestion.Close();
        Statics.EnableSpecialGamePlay = true;
        PlayNormalGameForLeague(_waitingLeagueForSpecialGame);
    }

    private static bool SuggestsVideoIn(LeagueType league) => league switch
    {
        LeagueType.League1 => Statics.SpecialSuggestDialogIsActive_L1,
        LeagueType.League2 => Statics.SpecialSuggestDialogIsActive_L2,
        LeagueType.League3 => Statics.SpecialSuggestDialogIsActive_L3,
        _ => false,
    };

    private void ChooseKindOfGame(LeagueType league)
    {
        // Must be set before the VIP branch, since ReceivedSpecialGameplay returns at once on
        // None.
        _waitingLeagueForSpecialGame = league;
        // The interval between suggestions, where 0 turns them off and is tested before the
        // remainder to avoid dividing by it. With 5, the suggestion comes at 5, 10 and 15 matches.
        var every = Statics.EveryNGameSpecialVideoAd;
        if (profile.IsVip)
        {
            ReceivedSpecialGameplay();
        }
        else if (profile.MatchCount > MatchesOfABeginner && SuggestsVideoIn(league) && every != 0 && profile.MatchCount % every == 0)
        {
            scenes.OpenDialog(Suggestion);
        }
        else
        {
            // Forgotten again, so that a late ReceivedSpecialGameplay can't start a second search.
            _waitingLeagueForSpecialGame = LeagueType.None;
            PlayNormalGameForLeague(league);
        }
    }

    private void OnBtnWatchVideoOnDialogSpecialSuggest_Click()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        var isAccepted = VideoAdManager.Instance?.TryShowAd(
            DkfAdUnitType.SpecialGameplay, SendSpecialGameplayByVideo, ShowFailedToLoadAdAndPlayNormal,
            OnBtnCancelVideoOnDialogSpecialSuggest_Click);
        // Covers both a refusal and a missing ad manager, which gives null.
        if (isAccepted != true)
            ShowFailedToLoadAdAndPlayNormal();
    }

    private void OnBtnCancelVideoOnDialogSpecialSuggest_Click()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        // The button, the ad and the failure path all come here. Once the suggestion is closed, a
        // further call takes down the waiting panel but starts no game.
        if (_waitingLeagueForSpecialGame == LeagueType.None || !Suggestion.IsOpen)
            return;

        Suggestion.Close();
        PlayNormalGameForLeague(_waitingLeagueForSpecialGame);
    }

    /// <summary>
    /// Reports the reward without starting the game. The waiting panel stays up until
    /// ReceivedSpecialGameplay or the cancel path takes it down.
    /// </summary>
    private void SendSpecialGameplayByVideo()
    {
        network.SendGiveAdReward(SpecialGameplayReward);
        analytics.Send(new AnalyticsEvent.Ad(AnalyticsEvent.AdAction.Show, AnalyticsEvent.AdKind.RewardedVideo, "AD", "SpecialGameplay"));
    }

    private void ShowFailedToLoadAdAndPlayNormal()
    {
        // Failure shares the cancel path, so the player still gets a normal game.
        OnBtnCancelVideoOnDialogSpecialSuggest_Click();
        LocalizationManager.ShowLocalizedToast(Texts.Toast.NO_VID);
    }
}
