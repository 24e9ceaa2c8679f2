/*
 * Keeps the cached profile in step with a match by booking the local player as a loser at the
 * start and adding the difference at the end if he wins. The amounts therefore add up only if
 * OnGameStart has run before OnGameEnd. League matches take their figures from the league
 * catalogue, custom ones from the state's reward and the end message, and practice books nothing.
 * Both bookings go through Book, which changes coins, XP and trophies together.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Reports ready, and books into the cached profile a loser's share at the start and a winner's extra at the end.</summary>
public sealed class GameCostAndRewardHandler(
    GameplayEventManager hub,
    GameStartHandler start,
    IMatchEndHandler end,
    IGameState state,
    INetworkApi identity,
    PlayerProfile profile,
    LeagueData leagues,
    NetworkManager network,
    IPreferences preferences) : Node
{
    private const int MaxWinRateAtStart = 10;
    private const int WinRateForWin = 2;

    /// <summary>
    /// Looked up anew at each read. Null if the catalogue lacks the state's league, and then
    /// neither the start nor the win of a league match is booked.
    /// </summary>
    private LeagueItem? League => leagues.Items.FirstOrDefault(league => league.LeagueId == state.LeagueId);

    public void AddXp(int xp) => (profile.Level, profile.Xp) = LevelCurve.AddXp(profile.Level, profile.Xp, xp);

    public void OnGameStart()
    {
        // A custom player stakes half the coin reward, rounded down, plus the price of the undo
        // option if it is on: a reward of 201 costs 100 without it.
        var reward = state.GameReward;
        if (state.GameType == GameType.League && League is { } league)
            BookStart(league.Entry, league.XpLose, league.ScoreLose);
        else if (state.GameType == GameType.Custom)
            BookStart(reward.CoinReward / 2 + (state.UndoOption ? Statics.UndoOptionPrice : 0), reward.LoserXp, reward.LoserTrophy);
    }

    public void OnGameEnd(GameEndDTO result)
    {
        // An end of round leaves the match going on, so no win may be booked yet.
        if (state.GameType == GameType.Practice || result.GameEndReason is GameEndReason.Canceled or GameEndReason.EndOfRound)
            return;
        // The loser's XP and trophies are already in the profile, so a win adds only what is
        // missing: with 10 XP for losing and 50 for winning, 40 are added here and 50 stand in
        // all. Coins are added in full.
        var reward = state.GameReward;
        if (state.GameType == GameType.League && result.Winner == state.LocalPlayerId && League is { } league)
            BookWin(league.Prize, league.XpWin - league.XpLose, league.ScoreWin - league.ScoreLose);
        else if (state.GameType == GameType.Custom && result.Winner == identity.GetUserId())
        {
            Log.Info("Winner Trophy Change " + result.WinnerTrophyChange);
            Log.Info("LoserTrophy " + reward.LoserTrophy);
            BookWin(result.WinnerGoldChange, result.WinnerXp - reward.LoserXp, result.WinnerTrophyChange - reward.LoserTrophy);
        }
        network.UpdatePlayerCoinRequest();
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => start.Processed += h, h => start.Processed -= h, OnGameStart);
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, OnGameEnd);
    }

    protected override void Start()
    {
        hub.SendPlayerReady();
        preferences.SetOn(PrefKeys.TutorialsCompleted);
    }

    /// <summary>
    /// The fee comes in as a positive amount and is negated for Book.
    /// </summary>
    private void BookStart(int fee, int xp, int trophies)
    {
        Book(-fee, xp, trophies);
        profile.MatchCount++;
        // One less, held between 0 and 10: 25 falls to 10, and 0 stays 0. A win adds 2 with no
        // upper limit, so 10 goes to 9, then 11, and the next start brings it back to 10.
        profile.WinRate = Math.Clamp(profile.WinRate - 1, 0, MaxWinRateAtStart);
    }

    private void BookWin(int coins, int xp, int trophies)
    {
        Book(coins, xp, trophies);
        profile.WinRate += WinRateForWin;
    }

    /// <summary>
    /// Trophies run into the total, daily and weekly scores alike, and into the VIP score only
    /// while the player is a VIP.
    /// </summary>
    private void Book(int coins, int xp, int trophies)
    {
        profile.Coin += coins;
        AddXp(xp);
        profile.Score += trophies;
        profile.DailyScore += trophies;
        profile.WeeklyScore += trophies;
        if (profile.IsVip)
            profile.VipScore += trophies;
    }
}
