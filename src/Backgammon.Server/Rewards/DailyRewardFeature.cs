/*
 * Answers the daily reward command and adds the time of the next reward to the player data. The
 * ledger is the record of payment: both paths ask it for a booking under one reason since the
 * current daily period began, so a new period reopens the claim without any flag to reset.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Rewards;

/// <summary>Pays the daily coins once between two resets of the daily leaderboard.</summary>
public sealed class DailyRewardFeature(Accounts accounts, Ledger ledger, ServerSettings settings, TimeProvider clock) : IFeature
{
    /// <summary>
    /// Both the text booked and the text searched for, so the two uses must stay the same.
    /// </summary>
    private const string Reason = "daily reward";
    private const int VideoFactor = 2;

    private ScorePeriod Today => ScorePeriod.Daily(clock.GetUtcNow());

    private double NextTime => Today.End.ToUnixTimeSeconds();

    public void Register(Handlers handlers)
    {
        handlers.Command(RewardCommands.GiveDailyReward, Give);
        // Zero means the reward can be claimed now; otherwise this is the period's end in Unix
        // seconds.
        handlers.BuildingPlayerData += (session, data) => data[PlayerKeys.DailyRewardStartTime] = IsTaken(session.PlayerId) ? NextTime : 0;
    }

    private bool IsTaken(int playerId) => ledger.Count(playerId, Reason, Today.Start.ToUnixTimeSeconds()) > 0;

    private void Give(Request request)
    {
        var answer = new ParamObject { [RewardKeys.DailyRewardTime] = NextTime };

        // The client takes the presence of the video key to mean that it was paid.
        if (!IsTaken(request.PlayerId))
        {
            // Doubling needs both the setting and the client's word: a daily 100 then pays 100 * 2
            // = 200, otherwise 100.
            var isDoubled = settings.Rewards.DailyDoubledByVideo && request.Params.GetBool(RewardKeys.IsAdWatched);
            ledger.TryBook(request.PlayerId, settings.Rewards.Daily * (isDoubled ? VideoFactor : 1), Reason);
            answer[RewardKeys.IsAdWatched] = isDoubled;
        }

        // Read after the booking, and sent even when nothing was paid.
        answer[PlayerKeys.Coin] = accounts.Get(request.PlayerId).Coin;
        request.Session.Send(RewardCommands.UpdateDailyReward, answer);
    }
}
