using Backgammon.Protocol.Leaderboards;
using Backgammon.Protocol.Player;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Leaderboards;

/// <summary>Pays the first places of the VIP leaderboard when its month ends, or at the next start if the server was not running.</summary>
public sealed class VipPrizeFeature(
    Rankings rankings, Accounts accounts, Ledger ledger, Database database, OnlinePlayers online, Scheduler scheduler,
    ServerSettings settings, TimeProvider clock) : IFeature
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private ScorePeriod _month;

    // Saving an account drops its score of a past month, so this must register before any feature that saves one at start-up.
    public void Register(Handlers handlers)
    {
        _month = ScorePeriod.Vip(DateTimeOffset.FromUnixTimeSeconds(database.Scalar($"SELECT max(saved_at) FROM accounts")));
        CloseMonthIfOver();
        scheduler.Every(CheckInterval, CloseMonthIfOver);
    }

    private void CloseMonthIfOver()
    {
        var now = clock.GetUtcNow();
        if (now < _month.End)
            return;

        var prizes = settings.Rewards.VipLeaderboard;
        var reason = FormattableString.Invariant($"vip leaderboard {_month.Start:yyyy-MM}");
        foreach (var (winner, prize) in rankings.Top(WhichTab.Vip, _month.Start, prizes.Count).Zip(prizes))
        {
            if (ledger.TryBook(winner.Id, prize, reason, once: true))
                online.Find(winner.Id)?.Send(PlayerCommands.UpdatePlayer, PlayerRecord.Balance(accounts.Get(winner.Id)));
        }

        _month = ScorePeriod.Vip(now);
    }
}
