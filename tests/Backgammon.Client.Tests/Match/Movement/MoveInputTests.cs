/*
 * Plays turns through taps, drags and forced moves in a scripted match and checks the board, the
 * offered targets and the turn that goes to the server. Each test starts a match with a chosen
 * position and roll, acts through the MatchPlayer, and then reads the state or waits for the sent
 * turn. The local side moves from high slots to low ones, with the bar at 25; positive counts are
 * its checkers and negative ones the rival's.
 */
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using static Backgammon.Client.Tests.Match.ScriptedChannel;
using static Backgammon.Client.Tests.Match.ScriptedMatch;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Client.Tests.Match.Movement;

public sealed class MoveInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no match is shared between tests.
    /// </summary>
    private readonly ScriptedMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Taps_and_a_drag_both_move_and_the_turn_is_sent_once()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 3, 1), GameTypes.League).Player;

        player.Tap(8);
        // From 8 the roll reaches 7 with the 1, 5 with the 3, and 4 with both, which is offered as
        // one target of four pips.
        Assert.Equal([(4, 4), (5, 3), (7, 1)], Targets());
        player.Tap(5);
        player.WaitForMoves();
        player.Drag(6, 5);

        var sent = _match.WaitForSentTurn();
        Assert.Equal([new Move(8, 5, 3), new Move(6, 5, 1)], sent.Moves);
        Assert.Equal([2, 2], sent.DiceState);
        Assert.Equal(Position.After(Position.Start(), sent.Moves), player.Board);
        Assert.False(_match.Host.Sees(Texts.Game.Undo));
    }

    [Fact]
    public void A_checker_dropped_on_no_target_goes_back()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 3, 1)).Player;
        var checker = player.Tile(8).GetLastPiece();
        var home = checker.GetPos();

        // Slot 15 lies behind 8 for this side, so no die can reach it and the drop has to be
        // undone.
        player.Drag(8, 15);
        _match.Host.Wait(0.5);

        Assert.Equal(home, checker.GetPos());
        Assert.Empty(Targets());
        Assert.Equal(Position.Start(), player.Board);
    }

    [Fact]
    public void Only_an_own_checker_that_cannot_move_shakes()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 5, 5)).Player;

        // With double fives 24 would land on 19, where the rival has five checkers, so this own
        // checker is stuck. The tap on 19 touches a rival checker, which must stay still.
        player.Tap(24);
        player.Tap(19);

        Assert.Same(player.Tile(24).GetLastPiece(), Assert.Single(_match.Host.FindAll<PieceView>(), piece => piece.IsShaking));
    }

    [Fact]
    public void A_single_legal_move_plays_itself_and_a_turn_without_one_is_said_and_passes_at_once()
    {
        var notices = 0;
        _match.Host.App.Signals.Subscribe<NoAvailableMove>(_match.Host.App.Lifetime, _ => notices++);
        // From the bar the 6 enters on 19, which is held, so only 25/22 with the 3 is legal.
        // Afterwards the 6 is blocked from 22 (to 16) and from 13 (to 7), which gives the one
        // notice.
        _match.Start(BoardOf((25, 1), (13, 1), (19, -2), (16, -2), (7, -2)), TurnOf(0, Me, 6, 3));

        _match.Host.WaitUntil(() => notices == 1);
        _match.Host.WaitUntil(() => _match.SentTurns.Count > 0, seconds: 0.5);
        Assert.Equal([new Move(25, 22, 3)], _match.WaitForSentTurn().Moves);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void A_lone_move_still_waiting_to_play_itself_when_the_round_ends_is_called_off_and_said_so()
    {
        _match.Start(BoardOf((25, 1), (13, 1), (19, -2), (16, -2), (7, -2)), TurnOf(0, Me, 6, 3));
        // The end of the round has to arrive while the forced move is still pending; told any
        // later, the checker would already have left the bar.
        _match.Host.WaitUntil(() => _match.State.MovingByForce);

        _match.Server.Tell(ServerOpCodes.GameEnd, new GameEndDTO { GameEndReason = GameEndReason.Normal, Winner = Rival }.Write());
        _match.Host.Wait(1);

        Assert.Equal(1, _match.Player.Board[Slot.Bar]);
        Assert.False(_match.State.MovingByForce);
        Assert.Equal(1, _match.Player.Logged("CancellationToken requested for MovementHandler.HandleAvailableMoves()"));
    }

    [Fact]
    public void A_die_left_over_by_the_last_checker_goes_unsaid_and_the_win_is_sent_at_once()
    {
        var noticesBeforeSending = 0;
        // Counts only notices raised while no turn has been sent, because the rule under test
        // concerns the time before sending.
        _match.Host.App.Signals.Subscribe<NoAvailableMove>(
            _match.Host.App.Lifetime, _ => noticesBeforeSending += _match.SentTurns.Count == 0 ? 1 : 0);
        _match.Start(BoardOf((1, 1), (24, -1)), TurnOf(0, Me, 6, 5));
        _match.Host.WaitUntil(() => _match.State.HasFullTray);

        _match.Host.WaitUntil(() => _match.SentTurns.Count > 0, seconds: 0.8);

        Assert.Equal(0, noticesBeforeSending);
    }

    [Fact]
    public void A_checker_that_hit_by_force_in_the_home_board_may_not_run_on_to_a_point_its_side_holds()
    {
        // The 3 has one move, 8/5*, which leaves every way of playing the 2 open, so it plays itself.
        var board = BoardOf((20, 1), (8, 1), (3, 13), (5, -1), (6, -2), (15, -2), (17, -2), (24, -8));
        // The 3 cannot be played 20/17, as 17 is held, nor from 3, as bearing off needs all
        // checkers home.
        var player = _match.Start(board, TurnOf(0, Me, 3, 2)).Player;
        player.WaitForMoves();
        Assert.Equal((1, 0), (player.Board[5], player.Board[8]));

        player.Tap(5);
        // The 2 would take the hitter from 5 to 3, where its own side has thirteen checkers. That
        // is refused, while 20/18 with the same die stays open.
        Assert.Empty(Targets());
        player.Tap(20);
        Assert.Equal([(18, 2)], Targets());
    }

    [Fact]
    public void A_combined_move_that_would_hit_on_its_way_is_made_step_by_step()
    {
        var player = _match.Start(BoardOf((20, 2), (17, -1), (1, -2)), TurnOf(0, Me, 3, 1)).Player;

        player.Tap(20);

        // Slot 16, four pips away, is missing although 20/19/16 would hit nothing: the other way
        // there passes the lone rival checker on 17. The player has to choose the steps one at a
        // time.
        Assert.Equal([(17, 3), (19, 1)], Targets());
    }

    [Fact]
    public void A_drag_from_a_stuck_checker_shakes_it_once_and_selects_nothing_where_it_ends()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 5, 5)).Player;
        var shakes = 0;
        _match.Host.App.Audio.Started += sound => shakes += sound.Clip.Name == SoundEffects.ShakePiece ? 1 : 0;

        // The drag ends on 13, whose own checkers could play a 5 to 8. Empty targets therefore
        // show that letting go there does not count as a tap on 13.
        player.Drag(24, 13);

        Assert.Equal(1, shakes);
        Assert.Empty(Targets());
    }

    [Fact]
    public void A_tap_on_a_checker_that_can_only_be_borne_off_does_so_at_once()
    {
        // The 1 is blocked because 3 is held by two rivals, and the 6 bears off from 4 as the
        // highest occupied point. With one possible move, the tap plays it without a second tap on
        // a target.
        _match.Start(BoardOf((4, 3), (2, 2), (1, 1), (3, -2)), TurnOf(0, Me, 6, 1)).Player.Tap(4);

        Assert.Equal([new Move(4, Slot.Tray, 6)], _match.State.CurrentTurn.Moves);
    }

    [Fact]
    public void A_move_handed_over_while_another_flies_leaves_nothing_to_hold_up_the_finish()
    {
        var player = _match.Start(Position.Start(), TurnOf(0, Me, 3, 1), GameTypes.League).Player;

        player.Move(8, 5);
        // This 24/23 comes straight from MoveLogic, not from the player's input. It is missing
        // from the sent turn, and the 1 is still free for 6/5 afterwards.
        _match.Host.Complete(_match.Host.Get<MoveLogic>().PlayLocal(new Move(24, 23, 1), dragged: false, forceMove: false));
        player.Move(6, 5);

        Assert.Equal([new Move(8, 5, 3), new Move(6, 5, 1)], _match.WaitForSentTurn().Moves);
    }

    /// <summary>
    /// Walks the slots upwards, so expected lists must be written from the lowest slot to the
    /// highest. A tile marked as target must have its pips set, or reading the value throws.
    /// </summary>
    private (int Slot, int Pips)[] Targets() =>
    [
        .. Enumerable.Range(0, Slot.Count).Select(_match.Player.Tile).Where(tile => tile.IsTarget)
            .Select(tile => (tile.GetTileIndex(), tile.TargetPips!.Value)),
    ];
}
