using Backgammon.Protocol.Match;
using Backgammon.Protocol.Player;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Matches.Rewards;

/// <summary>Books matches as the client does: the fee and a loser's share at the start, and the difference at the end.</summary>
public sealed class Settlement(
    Database database,
    MatchRecords records,
    Accounts accounts,
    Ledger ledger,
    SpecialGames specialGames,
    OnlinePlayers online,
    ServerSettings settings)
{
    private const int MaxWinRateAtStart = 10;
    private const int WinRateForWin = 2;

    /// <summary>Takes every player's fee into escrow, or nobody's.</summary>
    internal bool TryOpen(Match match)
    {
        if (!match.Terms.IsBooked)
            return true;
        if (!database.TryTransaction(() => match.Seats.Humans.All(seat => TryStake(match, seat))))
            return false;
        foreach (var seat in match.Seats.Humans.Where(seat => seat.Card.AdWatched))
            specialGames.Spend(seat.PlayerId);
        return true;
    }

    /// <summary>Pays both players, and returns the end message with what they got.</summary>
    internal GameEndDTO Close(Match match, Seat winner, GameEndDTO end)
    {
        if (!match.Terms.IsBooked)
            return end;
        var loser = match.Seats.Opposite(winner);
        var won = Reward.OfWinner(match.Terms, winner).WithAdditions(winner, settings.Matches);
        var lost = Reward.Least(match.Terms, loser);
        if (end.GameEndReason == GameEndReason.Normal)
            lost = lost.WithAdditions(loser, settings.Matches);

        database.Transaction(() =>
        {
            Pay(match, winner, won, hasWon: true);
            Pay(match, loser, lost, hasWon: false);
        });
        TellAbsentees(match);
        return WithLoser(WithWinner(end, winner, won), loser, lost);
    }

    /// <summary>Books one player's loss while the match goes on.</summary>
    internal GameEndDTO CloseForLeaver(Match match, Seat leaver, GameEndDTO end)
    {
        var lost = Reward.Least(match.Terms, leaver);
        database.Transaction(() => Pay(match, leaver, lost, hasWon: false));
        TellAbsentees(match);
        return WithLoser(end, leaver, lost);
    }

    /// <summary>Undoes a match's start. The client has booked it too and won't ask, so it is told its balance.</summary>
    internal void Refund(int matchId)
    {
        foreach (var stake in records.HeldStakes().Where(stake => stake.MatchId == matchId))
        {
            Refund(stake);
            online.Find(stake.PlayerId)?.Send(PlayerCommands.GetPlayerCoin, PlayerRecord.Balance(accounts.Get(stake.PlayerId)));
        }
    }

    /// <summary>A player who is away from the match sees no end message; if he is at the menu, he is told his new balance there.</summary>
    private void TellAbsentees(Match match)
    {
        foreach (var seat in match.Seats.Humans.Where(seat => !seat.Channel.IsConnected))
            online.Find(seat.PlayerId)?.Send(PlayerCommands.UpdatePlayer, PlayerRecord.Balance(accounts.Get(seat.PlayerId)));
    }

    /// <summary>Undoes the matches that the last stop or crash cut off.</summary>
    internal void RefundUnfinished() => records.HeldStakes().ForEach(Refund);

    private static GameEndDTO WithWinner(GameEndDTO end, Seat winner, Reward reward) => end with
    {
        WinnerGoldChange = reward.Coins,
        WinnerVipAdditionGold = reward.VipAddition,
        WinnerXp = reward.Xp,
        WinnerTrophyChange = reward.Trophies,
        WinnerMarsCount = reward.MarsCount,
        WinnerNardCount = reward.NardCount,
        WinnerMarsAdditionTrophy = reward.MarsTrophies,
        WinnerNardAdditionTrophy = reward.NardTrophies,
        WinnerDoubleScore = winner.Card.AdWatched,
    };

    private static GameEndDTO WithLoser(GameEndDTO end, Seat loser, Reward reward) => end with
    {
        LoserXp = reward.Xp,
        LoserTrophyChange = reward.Trophies,
        LoserMarsCount = reward.MarsCount,
        LoserNardCount = reward.NardCount,
        LoserMarsAdditionTrophy = reward.MarsTrophies,
        LoserNardAdditionTrophy = reward.NardTrophies,
        LoserDoubleScore = loser.Card.AdWatched,
    };

    private bool TryStake(Match match, Seat seat)
    {
        var (before, share) = (accounts.Get(seat.PlayerId), Reward.Least(match.Terms, seat));
        records.Hold(new Stake(match.Id, seat.PlayerId, match.Terms.Fee, share.Trophies, before.Level, before.Xp, before.WinRate));
        accounts.Update(seat.PlayerId, account => account.WithXp(share.Xp).WithScore(share.Trophies) with
        {
            MatchCount = account.MatchCount + 1,
            WinRate = Math.Clamp(account.WinRate - 1, 0, MaxWinRateAtStart),
        });
        return ledger.TryBook(seat.PlayerId, -match.Terms.Fee, $"match {match.Id} fee");
    }

    /// <summary>The bot has no stake, and neither has a leaver whose seat it took.</summary>
    private void Pay(Match match, Seat seat, Reward reward, bool hasWon)
    {
        if (!records.TryRelease(match.Id, seat.PlayerId))
            return;
        var booked = Reward.Least(match.Terms, seat);
        records.AddResult(match.Id, seat.PlayerId, hasWon);
        accounts.Update(seat.PlayerId, account => account.WithXp(reward.Xp - booked.Xp).WithScore(reward.Trophies - booked.Trophies) with
        {
            WinCount = account.WinCount + (hasWon ? 1 : 0),
            WinRate = account.WinRate + (hasWon ? WinRateForWin : 0),
            MarsCount = account.MarsCount + reward.MarsCount,
            NardCount = account.NardCount + reward.NardCount,
        });
        if (reward.Coins > 0)
            ledger.TryBook(seat.PlayerId, reward.Coins, $"match {match.Id} prize");
    }

    private void Refund(Stake stake) => database.Transaction(() =>
    {
        if (!records.TryRelease(stake.MatchId, stake.PlayerId))
            return;

        // A leaderboard's period may have turned since the start, taking the trophies with it.
        int Less(int score) => Math.Max(0, score - stake.Trophies);
        accounts.Update(stake.PlayerId, account => account with
        {
            Level = stake.LevelBefore,
            Xp = stake.XpBefore,
            WinRate = stake.WinRateBefore,
            MatchCount = account.MatchCount - 1,
            Score = Less(account.Score),
            DailyScore = Less(account.DailyScore),
            WeeklyScore = Less(account.WeeklyScore),
            VipScore = account.IsVip ? Less(account.VipScore) : account.VipScore,
        });
        ledger.TryBook(stake.PlayerId, stake.Fee, $"match {stake.MatchId} refund");
    });
}
