using System.Globalization;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Scenarios.Lobby;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;
using Backgammon.Server.Storage;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Simulation;

/// <summary>What must hold: every board shown is the server's, and at the end the books, the screens and the server agree.</summary>
internal sealed partial class FaultRun
{
    /// <summary>A board shown at the start of the turn that the server is at must be the server's.</summary>
    private void Compare(SimulatedSeat seat)
    {
        if (!_serverIsUp || !seat.Player.IsAtTurnStart || _world.Server.Get<MatchDirectory>().Find(seat.Client.Id) is not { } match)
            return;
        var state = seat.Player.State;
        if (match.SnapshotFor(seat.Client.Id) is not { } server)
            return;
        _hasReachedATurn = true;
        if ((server.RoundNumber, server.TurnNumber) != (state.RoundNumber, state.TurnNumber))
            return;
        if (!seat.Player.Board.SequenceEqual(server.Board))
        {
            throw Failure($"Before turn {server.TurnNumber} {seat.Name} sees\n{BoardHelper.PrintBoard(seat.Player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}");
        }

        _comparisons++;
    }

    /// <summary>Notes the server's matches, and the end that each player was told of his.</summary>
    private void Watch()
    {
        if (!_serverIsUp)
            return;
        foreach (var seat in _seats)
        {
            if (_world.Server.Get<MatchDirectory>().Find(seat.Client.Id) is not { } match)
                continue;
            _matchIds.Add(match.Id);
            _roundsReached = Math.Max(_roundsReached, 1 + (match.SnapshotFor(seat.Client.Id)?.RoundNumber ?? -1));
            if (match.EndFor(seat.Client.Id) is { } end)
            {
                _serverEnds[(match.Id, seat.Client.Id)] = end;
                seat.EndedAt ??= Now;
            }
        }
    }

    /// <summary>Every match of the seed is over on the server, or gone with a stop, and no stake of it is held.</summary>
    private bool HasServerEnded()
    {
        if (!_serverIsUp)
            return false;
        var directory = _world.Server.Get<MatchDirectory>();
        var running = _seats.Select(seat => directory.Find(seat.Client.Id)).OfType<Server.Matches.Match>()
            .Any(match => _matchIds.Contains(match.Id) && match.Phase != MatchPhase.Over);
        return !running && _seats.All(seat => HeldStakes(seat) == 0);
    }

    private long HeldStakes(SimulatedSeat seat) =>
        _world.Server.Get<Database>().Scalar($"SELECT count(*) FROM match_stakes WHERE account = {seat.Client.Id}");

    /// <summary>The last position of a round, once its panel is up, must be the server's too.</summary>
    private void CompareEndOfRound(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (!_serverIsUp || !seat.Player.IsInMatch || _world.Server.Get<MatchDirectory>().Find(client.Id) is not { } match
            || match.SnapshotFor(client.Id) is not { } server || server.RoundNumber <= seat.ComparedEndOfRound)
            return;
        var state = seat.Player.State;
        var isRoundShown = client.FindAll<EndOfRoundPanelView>().Any()
            || client.FindAll<ResultPanelView>().Any(panel => panel.Model.GameEndReason == EndReasonCode.Normal);
        if (!isRoundShown || state.RoundNumber != server.RoundNumber || !state.IsGameStarted)
            return;
        seat.ComparedEndOfRound = server.RoundNumber;
        if (!seat.Player.Board.SequenceEqual(server.Board))
        {
            throw Failure($"At the end of round {server.RoundNumber} {seat.Name} sees\n{BoardHelper.PrintBoard(seat.Player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}");
        }

        _comparisons++;
    }

    /// <summary>
    /// With every link mended, each client comes to the server's books, and the server has booked each stake once: a fee has one
    /// refund or one result, a prize goes to the winner that the server named, and each screen showed the end that the server told.
    /// </summary>
    private void Settle()
    {
        while (_pending.Count > 0)
        {
            _world.RunFrame(TestHost.FrameTime);
            RunPending();
        }

        foreach (var seat in _seats)
            (seat.Link.IsOffline, seat.Link.IsStalled, seat.Link.Latency) = (false, false, TimeSpan.Zero);
        var end = Now.AddSeconds(SecondsToSettle);
        while (_seats.FirstOrDefault(seat => Books(seat.Client) != Books(_world.AccountOf(seat.Client))) is { } behind)
        {
            if (Now > end)
            {
                throw Failure($"{behind.Name} is shown {Books(behind.Client)} (coins, level, xp) and has {Books(_world.AccountOf(behind.Client))}.");
            }

            _world.RunFrame(TestHost.FrameTime);
        }

        foreach (var seat in _seats)
        {
            var coins = seat.Client.Profile.Coin;
            if (!Await(() => seat.Client.CoinsShown == coins, seconds: 10))
                throw Failure($"{seat.Name}'s top bar shows {seat.Client.CoinsShown} coins of his {coins}.");
        }

        if (_hasReachedATurn && _comparisons == 0)
            throw Failure("The match reached a turn, and no board was compared.");
        CheckLedger();
        foreach (var seat in _seats)
            CheckShownEnd(seat);
        foreach (var seat in _seats)
        {
            if (seat.Client.Log.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } error)
                throw Failure($"{seat.Name}'s game logged an error: {error.Message}");
        }

        Tell($"settled after {_comparisons} boards compared");
    }

    private static (int Coins, int Level, int Xp) Books(GameClient client) => (client.Profile.Coin, client.Profile.Level, client.Profile.Xp);

    private static (int Coins, int Level, int Xp) Books(Account account) => (account.Coin, account.Level, account.Xp);

    private void CheckLedger()
    {
        var database = _world.Server.Get<Database>();
        var prizes = 0;
        foreach (var seat in _seats)
        {
            if (HeldStakes(seat) > 0)
                throw Failure($"{seat.Name}'s fee is still held.");
            var booked = 0L;
            foreach (var id in _matchIds)
            {
                var player = seat.Client.Id;
                int Count(string what) => (int)database.Scalar(
                    $"SELECT count(*) FROM ledger WHERE account = {player} AND reason = {$"match {id} {what}"}");
                var (fees, refunds, prize) = (Count("fee"), Count("refund"), Count("prize"));
                var results = database.Query($"SELECT won FROM match_results WHERE account = {player} AND match_id = {id}", row => row.Int("won") != 0);
                var paid = database.Scalar($"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {player} AND reason = {$"match {id} prize"}");
                booked += database.Scalar($"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {player} AND reason LIKE {$"match {id} %"}");
                var told = _serverEnds.GetValueOrDefault((id, player));
                var hasWon = results is [true];
                var story = $"{seat.Name} was booked {fees} fees, {refunds} refunds, {prize} prizes of {paid} and {results.Count} results for match {id}";
                if (fees > 1 || (fees == 1 && refunds + results.Count != 1) || (fees == 0 && refunds + results.Count > 0))
                    throw Failure($"{story}: a fee must have one refund or one result.");
                if (prize > 1 || (prize == 1 && !hasWon))
                    throw Failure($"{story}: only the winner is paid, once.");
                if (told is { GameEndReason: not GameEndReason.Canceled } && results.Count == 1 && hasWon != (told.Winner == SeatId(seat)))
                    throw Failure($"{story}, and the server told him that {told.Winner} won.");
                // A stop during the winning move's replay leaves the prize booked and the end never told: nothing to hold it to.
                if (hasWon && told is not null && paid != told.WinnerGoldChange)
                    throw Failure($"{story}, and the server told him that he won {told?.WinnerGoldChange} coins.");
                prizes += prize;
            }

            var coins = _world.AccountOf(seat.Client).Coin;
            if (coins != seat.StartCoins + booked)
                throw Failure($"{seat.Name} has {coins} coins; he began with {seat.StartCoins} and was booked {booked} for his matches.");
        }

        if (prizes > 1)
            throw Failure($"The match paid {prizes} prizes.");
    }

    /// <summary>A player's seat is named by his account's id.</summary>
    private static string SeatId(SimulatedSeat seat) => seat.Client.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A screen that showed an end showed the server's: the canceled panel for a match called off, or its winner, reason and score.</summary>
    private void CheckShownEnd(SimulatedSeat seat)
    {
        if (seat.Shown is not var (canceled, result))
            return;
        var player = seat.Client.Id;
        var told = _matchIds.Select(id => _serverEnds.GetValueOrDefault((id, player))).LastOrDefault(end => end is not null);
        var refunded = _matchIds.Any(id => _world.Server.Get<Database>().Scalar(
            $"SELECT count(*) FROM ledger WHERE account = {player} AND reason = {$"match {id} refund"}") > 0);
        var shown = result is { } r ? $"{(r.Won ? "a win" : "a loss")} for {r.WinnerId}, {r.GameEndReason} {r.WinnerScore}-{r.LooserScore}" : "nothing";
        if (canceled && result is not null)
            throw Failure($"{seat.Name} was shown the canceled panel and {shown} at once.");
        if (told is null && !refunded)
            return; // a match that a stop cut off leaves nothing to tell with no stake
        if (seat.IsEndForgotten && !refunded && (canceled || told is { GameEndReason: GameEndReason.Canceled }))
            return; // nor does one without a stake that was called off, or that the screen took for called off
        var serverCanceled = told is null or { GameEndReason: GameEndReason.Canceled };
        if (serverCanceled != canceled)
        {
            throw Failure($"{seat.Name} was shown {(canceled ? "the canceled panel" : shown)}, and the server "
                + (serverCanceled ? "canceled the match." : $"told {told!.GameEndReason}, won by {told.Winner} {told.WinnerScore}-{told.LoserScore}."));
        }

        if (result is null || told is null)
            return;
        // Where the server forgot the end before it was taken in, a screen can only have shown the loss that it took for granted.
        var expected = (told.Winner == SeatId(seat), told.Winner, CodeOf(told.GameEndReason), told.WinnerScore, told.LoserScore);
        if (seat.IsEndForgotten)
            expected = expected with { Item3 = result.GameEndReason, Item4 = result.WinnerScore, Item5 = result.LooserScore };
        if ((result.Won, result.WinnerId, result.GameEndReason, result.WinnerScore, result.LooserScore) != expected)
            throw Failure($"{seat.Name} was shown {shown}, and the server told {told.GameEndReason}, won by {told.Winner} {told.WinnerScore}-{told.LoserScore}.");
    }

    private static EndReasonCode CodeOf(string reason) => reason switch
    {
        GameEndReason.Normal => EndReasonCode.Normal,
        GameEndReason.Technical => EndReasonCode.Technical,
        GameEndReason.Canceled => EndReasonCode.Canceled,
        GameEndReason.OppLeft => EndReasonCode.OppLeft,
        GameEndReason.TimeOut => EndReasonCode.TimeOut,
        _ => EndReasonCode.Other,
    };

    /// <summary>One line a seed: whether it was calm, how its match ended, how many rounds it reached and how many boards it compared.</summary>
    private void Tally()
    {
        if (Environment.GetEnvironmentVariable(TallyVariable) is not [_, ..] path)
            return;
        var ends = _serverEnds.Values.Select(end => end.GameEndReason).Distinct();
        File.AppendAllLines(path, [$"{_seed} {(_isCalm ? "calm" : "rough")} {string.Join('+', ends.DefaultIfEmpty("none"))} rounds={_roundsReached} boards={_comparisons}"]);
    }
}
