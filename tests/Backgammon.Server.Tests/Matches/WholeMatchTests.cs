/*
 * Drives matches through the clients of a Table and checks what the server sends them, from the
 * start handshake through turns and rounds to the final score. Some tests call Begin to get a
 * match that is ready for play; the others send Ready and then ReadyForFirstDice themselves,
 * because that order is what they examine. Waiting goes through the table: WaitFor gives the time
 * until a command arrived, and the timing tests compare it with a range.
 */
using Backgammon.Protocol.Match;
using Backgammon.Protocol.Rooms;
using Backgammon.Rules;
using Backgammon.Server.Matches;

namespace Backgammon.Server.Tests.Matches;

public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(1, 3)]
    public void A_match_of_several_rounds_keeps_every_board_equal_and_refuses_no_turn(int humans, int seed)
    {
        using var table = new Table(Table.League with { PointsToWin = 4 }, humans, seed).Begin();

        var result = table.PlayToTheEnd([.. table.Players]);

        Assert.Equal(GameEndReason.Normal, result.GameEndReason);
        // The winner may pass the target, since one round can bring up to three points: 3 and then
        // 2 give 5 in a match to 4.
        Assert.True(result.WinnerScore >= 4 && result.LoserScore < 4);
        // Adds up the winner's rounds from the GameEnd messages, 3 for a nard, 2 for a mars and
        // otherwise 1, so that the total in the result is checked against a second source.
        var points = table.First.Ends.Where(end => end.Winner == result.Winner).Sum(end => end.NardHappend ? 3 : end.MarsHappend ? 2 : 1);
        Assert.Equal(points, result.WinnerScore);
        foreach (var player in table.Players)
        {
            Assert.Equal(result, player.Result);
            Assert.Equal(player.Board, table.Match.SnapshotFor(player.Client.Id)!.Board);
            Assert.DoesNotContain(ServerOpCodes.InvalidMove, player.Client.Commands);
            Assert.False(table.Matches.IsPlaying(player.Client.Id));
        }
    }

    [Fact]
    public void The_start_waits_for_everyone_and_shows_coins_before_the_fee()
    {
        using var table = new Table();
        // Fails unless the client is already in the room, so the silence checked below cannot come
        // from a player who never joined.
        table.First.Client.Take<ClientEvent.RoomJoin>();
        table.First.Send(ClientOpCodes.Ready);
        // A repeated Ready from one player must not count as the other player's.
        table.First.Send(ClientOpCodes.Ready);
        Assert.Empty(table.First.Client.Commands);

        table.Second.Send(ClientOpCodes.Ready);
        var start = table.Second.Start;
        // Both seats still show 1000 coins although the entry cost is 100, so the figures are
        // those from before the fee.
        Assert.Equal(
            [(table.First.Id, 1, 1000), (table.Second.Id, -1, 1000)],
            start.Players.Select(seat => (seat.Id, seat.PieceColor, seat.Coin)));
        Assert.Equal(Position.Start(), start.BoardState);
        Assert.Equal((GameTypes.League, 100, 190, 30), (start.GameType, start.EntryCost, start.CoinReward, start.MaxTurnTime));

        table.First.Send(ClientOpCodes.ReadyForFirstDice);
        // One listening client is not enough: the inbox holds GameStart alone, and the opening
        // turn follows only after the second ReadyForFirstDice.
        Assert.Equal([ServerOpCodes.GameStart], table.First.Client.Commands);
        table.Second.Send(ClientOpCodes.ReadyForFirstDice);
        var opening = Assert.Single(table.Second.Turns);
        Assert.Equal((0, table.First.Id), (opening.TurnNumber, opening.TurnUserId));
    }

    [Fact]
    public void Opening_dice_are_never_equal()
    {
        foreach (var seed in Enumerable.Range(0, 20))
        {
            using var table = new Table(seed: seed).Begin();
            // The strict comparison covers two rules at once: the dice differ, and the higher one
            // comes first.
            Assert.True(table.First.Current.DiceValue[0] > table.First.Current.DiceValue[1]);
        }
    }

    [Theory]
    [InlineData(true, 3, 3.5)]
    [InlineData(false, 4.5, 5.5)]
    public void The_opening_dice_are_announced_once_the_clients_listen_and_again_unasked(bool asks, double earliest, double latest)
    {
        using var table = new Table();
        table.SendFromAll(ClientOpCodes.Ready);
        table.SendFromAll(ClientOpCodes.ReadyForFirstDice);
        if (asks)
            table.First.Send(ClientOpCodes.RollDice);

        // A request brings the dice forward, to about 3 instead of about 5. It comes from the
        // first player but is measured at the second, so the answer must reach both.
        Assert.InRange(table.WaitFor(table.Second, ServerOpCodes.DiceRolled), earliest, latest);
        table.Rig.Advance(10);
        // The announcement that comes unasked is not cancelled by an earlier answer, so a request
        // leads to two DiceRolled commands and silence to one.
        Assert.Equal(asks ? 2 : 1, table.Second.Client.Commands.Count(command => command == ServerOpCodes.DiceRolled));
    }

    [Fact]
    public void A_won_round_is_replayed_before_it_ends_and_gets_its_winner_only_in_the_next_round()
    {
        using var table = new Table(Table.OneMove with { PointsToWin = 2 }).Begin();
        var (winner, loser) = (table.First, table.Second);

        winner.PlayTurn();
        // The round is already won here, but the log leaves its winner empty until the next round
        // starts.
        Assert.Equal("", Assert.Single(loser.Log.RoundArray).WinnerUserId);
        // The loser is still given a turn after the winning move, which leaves time to show that
        // move before GameEnd.
        Assert.Equal([winner.Id, loser.Id], loser.Turns.Select(turn => turn.TurnUserId));
        loser.PlayTurn();
        // Playing that turn opens no further one: the number stays at 1.
        Assert.Equal(1, loser.Current.TurnNumber);
        Assert.InRange(table.WaitFor(loser, ServerOpCodes.GameEnd), 1.625, 4);
        Assert.Equal(new GameEndDTO { GameEndReason = GameEndReason.EndOfRound, Winner = winner.Id, WinnerScore = 1 }, loser.Ends[0]);

        // Empties the inboxes so that the exact list of commands below holds only what the new
        // round sends.
        table.ClearInboxes();
        winner.Send(ClientOpCodes.ReadyForNextRound);
        table.Rig.Advance(5);
        loser.Send(ClientOpCodes.ReadyForNextRound);
        // The wait is counted from the second player's ReadyForNextRound; the 5 that passed after
        // the first one's did not start the round.
        Assert.InRange(table.WaitFor(loser, ServerOpCodes.StartNewRound), 3.4, 3.7);
        Assert.Equal([ServerOpCodes.StartNewRound, ServerOpCodes.SendTurn], loser.Client.Commands);
        Assert.Equal([winner.Id, ""], loser.Log.RoundArray.Select(round => round.WinnerUserId));
        Assert.Equal((1, 0, loser.Id), (loser.Current.RoundNumber, loser.Current.TurnNumber, loser.Current.TurnUserId));
    }

    [Fact]
    public void The_next_round_does_not_wait_for_ever()
    {
        using var table = new Table(Table.OneMove with { PointsToWin = 2 }).Begin();
        table.First.PlayTurn();

        // Neither player sends ReadyForNextRound, so the server has to open the round by itself.
        table.WaitFor(table.First, ServerOpCodes.StartNewRound);

        Assert.Equal(MatchPhase.Playing, table.Match.Phase);
    }
}
