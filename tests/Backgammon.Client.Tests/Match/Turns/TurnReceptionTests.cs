/*
 * Drives one client through scripted server messages and checks how it takes in turn logs, logins,
 * the end of a round and the turn clock. A test starts ScriptedMatch from a board and an open
 * turn, sends finished turns followed by the next open one, and waits until the client gets there.
 * Moves are written from the mover's own side, so the same lists serve both players. The outcome
 * is read from the board, the log lines and what the client has sent.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using static Backgammon.Client.Tests.Match.ScriptedChannel;
using static Backgammon.Client.Tests.Match.ScriptedMatch;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Client.Tests.Match.Turns;

public sealed class TurnReceptionTests : IDisposable
{
    private const string Revert = "Manual Timeout for sync";
    private const string NothingToMove = "There is no checker to move";

    private static readonly Move[] MakeFivePoint = [new(8, 5, 3), new(6, 5, 1)];
    private static readonly Move[] Run = [new(24, 18, 6), new(18, 13, 5)];

    private readonly ScriptedMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void A_time_out_takes_back_forced_and_chosen_moves_with_their_hits_before_the_servers_are_played()
    {
        // Positive counts are the local player's checkers, negative ones the rival's. The checker
        // on 25 must enter with a 2, so 25/23 is played by itself and hits the blot on 23; the
        // chosen 13/11 hits the one on 11, which puts -2 on the rival's bar.
        var board = BoardOf((25, 1), (13, 3), (8, 3), (23, -1), (11, -1), (1, -2));
        var player = _match.Start(board, TurnOf(0, Me, 2, 2)).Player;
        player.Move(13, 11);
        Assert.Equal(-2, player.Board[Slot.OpponentBar]);

        // This list enters from 25 again, so it fits the board only once both local moves have
        // been undone.
        var byServer = TurnOf(0, Me, 2, 2, new(25, 23, 2), new(8, 6, 2), new(8, 6, 2), new(8, 6, 2));
        byServer.RemainingHints--;
        _match.Server.Tell(ServerOpCodes.TimeOut);
        _match.SendTurns(byServer, TurnOf(1, Rival, 6, 5));
        _match.WaitForTurn(1);

        Assert.Equal(Position.After(board, byServer.Moves), player.Board);
        Assert.Equal(0, player.Logged(NothingToMove));
        Assert.Equal((1, 2, false), (player.Logged(Revert), _match.State.LocalPlayer!.RemainHints, _match.State.MovingByHint));
        Assert.Empty(_match.SentTurns);
    }

    [Fact]
    public void Logs_that_arrive_together_are_played_in_order_and_the_own_turn_is_not_played_again()
    {
        var mine = PlayOpening();
        var (theirs, next) = (TurnOf(1, Rival, 6, 5, Run), TurnOf(2, Me, 6, 5, Run));

        // The last turn of a log is still open; the next log repeats it with its moves filled in
        // and opens another.
        _match.SendTurns(mine, theirs, TurnOf(2, Me, 6, 5));
        _match.SendTurns(next, TurnOf(3, Rival, 3, 1));
        _match.SendTurns(TurnOf(3, Rival, 3, 1, MakeFivePoint), TurnOf(4, Me, 2, 1));
        _match.WaitForTurn(4);

        Assert.Equal(AfterTurns(MakeFivePoint, Run, Run, MakeFivePoint), _match.Player.Board);
        Assert.Equal(0, _match.Player.Logged(Revert));
        Assert.Empty(_match.SentTurns);
    }

    [Fact]
    public void A_replayed_record_stays_equal_to_the_servers_so_that_its_repeat_is_not_taken_back()
    {
        var theirs = TurnOf(0, Rival, 3, 1, MakeFivePoint);
        _match.Start(Position.Start(), TurnOf(0, Rival, 3, 1), GameTypes.League).SendTurns(theirs, TurnOf(1, Me, 6, 5));
        _match.Roll();
        _match.Player.Move(24, 13);

        // Turn 0 and the client's own turn 1 come a second time here, so a stored record that
        // differed from the server's would show up as a revert.
        _match.SendTurns(theirs, _match.WaitForSentTurn(), TurnOf(2, Rival, 2, 1));
        _match.WaitForTurn(2);

        theirs.MovesCount = theirs.Moves.Count;
        Assert.Equal(theirs, _match.State.CurrentRound.TurnArray[0]);
        Assert.Equal(0, _match.Player.Logged(Revert));
    }

    [Fact]
    public void A_repeated_gapped_or_malformed_log_leaves_the_turn_under_way_alone()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 3, 1), GameTypes.League).Player;
        player.Move(8, 5);

        // Four logs to drop: a repeat with nothing new, one that begins at turn 2 while turn 0 is
        // open, one with a move from tile 40, past the bar at 25, and one naming an unknown
        // player. The half-played 8/5 has to survive them so that 6/5 can complete the turn.
        _match.SendTurns(TurnOf(0, Me, 3, 1));
        _match.SendTurns(TurnOf(2, Me, 6, 5, Run), TurnOf(3, Rival, 1, 2));
        _match.SendTurns(TurnOf(0, Me, 3, 1, new Move(40, 5, 3)), TurnOf(1, Rival, 1, 2));
        _match.SendTurns(TurnOf(0, Me, 3, 1, MakeFivePoint), TurnOf(1, "stranger", 1, 2));
        player.Move(6, 5);

        Assert.Equal(MakeFivePoint, _match.WaitForSentTurn().Moves);
        Assert.Equal(4, player.Logged("A turn log is dropped"));
    }

    [Fact]
    public void After_a_new_login_the_client_rejoins_and_repeats_an_unanswered_turn_unchanged()
    {
        var first = PlayOpening();
        _match.Host.Wait(3);

        _match.Server.Tell(ServerOpCodes.Login, text: Rival);
        // Neither three seconds without an answer nor a login in the rival's name makes the client
        // send anything.
        Assert.Empty(_match.Server.Sent);
        _match.Server.Tell(ServerOpCodes.Login, text: Me);
        _match.WaitForCommand(ClientOpCodes.RejoinRoom);
        _match.Server.Tell(ServerOpCodes.UserRejoined);

        Assert.Equal(first, _match.WaitForSentTurn());
    }

    [Fact]
    public void A_client_that_is_behind_shows_the_winning_move_and_resets_the_board_before_the_next_round()
    {
        var board = BoardOf((1, 1), (24, -1));
        _match.Start(board, TurnOf(0, Rival, 2, 1));
        // Both flags start as true, so the check at the end also fails if the event never comes.
        var flagsAtEnd = (Moving: true, Replaying: true);
        _match.Host.Get<GameplayEventManager>().OnGameEnded += _ => flagsAtEnd = (_match.State.IsPieceMoving, _match.State.IsBoardUpdating);
        int[]? boardAtEnd = null;
        _match.Host.Get<GameEndHandler>().Processed += _ =>
        {
            boardAtEnd = _match.Player.Board;
            _match.Host.App.Signals.Fire(new EndOfRound());
        };

        // The rival's checker on 24 stands on 1 from his side and is borne off with the 2. The end
        // of the round and the next round follow with no wait between, so the client still has the
        // move to show when they arrive.
        _match.SendTurns(TurnOf(0, Rival, 2, 1, new Move(1, Slot.Tray, 2)), TurnOf(1, Me, 6, 5));
        _match.Server.Tell(ServerOpCodes.GameEnd, new GameEndDTO { GameEndReason = GameEndReason.EndOfRound, Winner = Rival }.Write());
        _match.Server.Tell(ServerOpCodes.StartNewRound, new StartNewRoundDto { Turn = Me }.Write());
        var opening = TurnOf(0, Me, 4, 3);
        opening.RoundNumber = 1;
        _match.SendRounds(new() { WinnerUserId = Rival }, new() { RoundNumber = 1, TurnArray = [opening] });
        _match.Host.WaitUntil(() => _match.Player.CanRoll);

        Assert.Equal((false, false), flagsAtEnd);
        Assert.Equal(BoardOf((1, 1)), boardAtEnd);
        Assert.Equal(board, _match.Player.Board);
        Assert.True(_match.State is { RoundNumber: 1, IsGameStarted: true, LocalPlayer.IsStarterPlayer: true });
    }

    /// <summary>
    /// With 30 seconds a turn, 75 elapsed gives 30 - 75 = -45, not cut off at zero, while a stamp 5
    /// seconds ahead gives 30 rather than 35.
    /// </summary>
    [Theory]
    [InlineData(75, -45)]
    [InlineData(10, 20)]
    [InlineData(-5, 30)]
    public void The_time_left_is_counted_from_the_servers_stamp(int elapsed, int left)
    {
        _match.State.MaxTurnTime = TurnSeconds;
        var log = new GameData { TimeStamp = Statics.ServerNowSeconds() - elapsed };

        Assert.Equal(left, _match.Host.Get<ReceiveTurnHandler>().CalculateRemainingTime(log));
    }

    [Fact]
    public void When_the_clock_runs_out_the_board_takes_no_more_moves_and_nothing_is_sent()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 3, 1)).Player;
        // The tap on 8 picks up a checker, and the tap on 5 would finish 8/5 had the clock not run
        // out between them.
        player.Tap(8);

        _match.Host.Wait(TurnSeconds);
        player.Tap(5);

        Assert.True(_match.State is { CurrentTime: 0, IsTimeRunning: false, CurrentTurn.Moves: [] });
        Assert.Empty(_match.Server.Sent);
    }

    /// <summary>
    /// Plays each list and turns the board round for the next mover; after an even number of turns
    /// it is seen from the first mover's side again.
    /// </summary>
    private static int[] AfterTurns(params Move[][] turns) =>
        turns.Aggregate(Position.Start(), (board, moves) => Position.ForOpponent(Position.After(board, moves)));

    private GameData.Round.Turn PlayOpening()
    {
        _match.Start(Position.Start(), TurnOf(0, Me, 3, 1), GameTypes.League);
        Array.ForEach(MakeFivePoint, move => _match.Player.Move(move.StartTile, move.EndTile));
        return _match.WaitForSentTurn();
    }
}
