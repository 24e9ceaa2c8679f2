/*
 * Takes a click on a tier through its checks and on towards the search. PlayGameForLeague stops a
 * table's admin, sends a player short of coins to AskForOffer, and hands one with enough matches
 * to ChooseKindOfGame. PlayNormalGameForLeague then starts the search after a short delay.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Leagues;

public sealed partial class LeagueManager
{
    private const float OpeningDelaySeconds = 0.35f;

    private Lifetime? _opening;
    private Lifetime? _offerRequest;

    public void PlayGameForLeague(LeagueType league)
    {
        sounds.PlaySimpleClickSound();
        // Cleared on each attempt, so that a special game granted earlier doesn't carry over to
        // this one.
        Statics.EnableSpecialGamePlay = false;
        var tier = leagueData.Item(league);
        if (table.IsAdmin)
            leaveTable.Create(Texts.FriendGame.YOU_ARE_MANAGER, isAdmin: true);
        else if (profile.Coin < tier.Entry)
            AskForOffer(league);
        else if (profile.MatchCount >= tier.LimitMatchCount)
            ChooseKindOfGame(league);
    }

    private void PlayNormalGameForLeague(LeagueType league)
    {
        var entry = leagueData.Item(league).Entry;
        (Statics.GameMode, Statics.LastSelectedLeague) = (GameMode.Online, league);
        network.LeaveChatRoomRequest();
        OpenSearch(Lifetime.Restart(ref _opening), league).Forget();
        TopBar.ShowAnimCoinLose(entry);
        // Stays withheld until search.Ended sets it back to 0, in the handler that Awake adds.
        TopBar.Counter.Withheld = entry;
        analytics.SendCoinSpend(entry, "continuity", "startGame");
    }

    private async Task OpenSearch(Lifetime job, LeagueType league)
    {
        await job.Wait(OpeningDelaySeconds);
        search.Open(league);
    }

    private void AskForOffer(LeagueType league)
    {
        // A league without a matching situation has no offer to request, so the plain dialog opens
        // at once.
        if (LeagueToCallSituationConverter.Convert(league) is not { } situation)
        {
            TopBar.OpenNotEnoughCoinDialog();
            return;
        }

        // Listens before the request goes out, so that the answer can't come before its handler.
        Lifetime.Restart(ref _offerRequest).Listen<Action<EventAnnouncementData>>(
            handler => offers.Received += handler, handler => offers.Received -= handler, OnAnnouncementReceived);
        offers.SendRequest((int)situation);
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
    }

    private void OnAnnouncementReceived(EventAnnouncementData offer)
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        // One request takes one answer; the next AskForOffer listens anew.
        _offerRequest?.End();
        if (offer.Banner is { } banner)
            offers.ShowBanner(banner);
        else
            TopBar.OpenNotEnoughCoinDialog();
    }
}
