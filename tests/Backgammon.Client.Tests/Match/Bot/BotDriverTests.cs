/*
 * Tests who plays a turn automatically: the driver for a bot, or auto move for the local player. A
 * scripted match starts from a chosen board and dice, the script plays the server, and the tests
 * read the turns and commands the client sends. A turn counts as settled only when the server
 * echoes it, so SendTurns returns the sent turn together with the next one. Static switches and
 * the auto move state are set before the step that depends on them.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Signals;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;
using static Backgammon.Client.Tests.Match.ScriptedChannel;
using static Backgammon.Client.Tests.Match.ScriptedMatch;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Client.Tests.Match.Bot;

public sealed class BotDriverTests : IDisposable
{
    private readonly ScriptedMatch _match = new();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void A_shut_out_bot_passes_without_a_roll_while_auto_move_still_plays_the_humans_turn()
    {
        // Two checkers on each of 1 to 6 close the home board against the rival's checker on the
        // bar at 26. Double six can move only the three from 24, which need nine sixes to get
        // home, so after four the block still stands.
        var board = BoardOf((1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2), (24, 3), (26, -1));
        Statics.AutoMoveAuthority = _match.State.AutoMove = true;
        var mine = _match.Start(board, TurnOf(0, Me, 6, 6), againstBot: true).WaitForSentTurn();
        Assert.Equal(4, mine.Moves.Count);
        Assert.True(Position.IsShutOut(Position.ForOpponent(_match.Player.Board)));

        _match.SendTurns(mine, TurnOf(1, Rival, 6, 5));
        _match.Host.Wait(2);

        // A single command shows that the bot did not ask for a roll before passing.
        Assert.Equal(ClientOpCodes.SendAndFinishTurn, Assert.Single(_match.Server.Sent).Command);
        Assert.True(_match.SentTurns is [{ TurnNumber: 1, Moves: [] }]);
    }

    [Fact]
    public void A_bot_put_in_before_its_dice_asks_for_them_even_when_shut_out_and_again_when_the_link_resumes()
    {
        var board = BoardOf((1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2), (24, 3), (26, -1));
        Statics.AutoMoveAuthority = _match.State.AutoMove = true;
        var mine = _match.Start(board, TurnOf(0, Me, 6, 6)).WaitForSentTurn();
        _match.SendTurns(mine, TurnOf(1, Rival, 6, 5));
        _match.Host.Wait(1);
        // With no bot in the match yet, the rival's turn is left alone and nothing goes out.
        Assert.Empty(_match.Server.Sent);

        _match.Server.Tell(ServerOpCodes.BotInsertion, new ParamObject { [MatchKeys.BotId] = Rival });
        _match.WaitForCommand(ClientOpCodes.RollDice);
        // The dice are still outstanding when the link resumes, so the request is repeated; the
        // count of 2 includes the first one.
        _match.Host.App.Signals.Fire(new ConnectionResumed());
        _match.Host.WaitUntil(() => RollRequests() == 2);

        Assert.DoesNotContain(_match.Server.Sent, message => message.Command == ClientOpCodes.SendAndFinishTurn);
    }

    [Fact]
    public void A_bots_turn_that_the_server_has_not_echoed_is_sent_again_after_a_rejoin()
    {
        var board = BoardOf((1, 2), (2, 2), (3, 2), (4, 2), (5, 2), (6, 2), (24, 3), (26, -1));
        Statics.AutoMoveAuthority = _match.State.AutoMove = true;
        var mine = _match.Start(board, TurnOf(0, Me, 6, 6), againstBot: true).WaitForSentTurn();
        _match.SendTurns(mine, TurnOf(1, Rival, 6, 5));
        var botsTurn = _match.WaitForSentTurn();

        // Turn 1 was sent but not echoed, so the rejoin must bring it again under the same number.
        _match.Server.Tell(ServerOpCodes.UserRejoined);

        var again = _match.WaitForSentTurn();
        Assert.Equal((1, 1), (botsTurn.TurnNumber, again.TurnNumber));
        Assert.Empty(again.Moves);
    }

    [Fact]
    public void A_bot_put_in_during_a_turn_plays_it_and_its_checkers_move_only_with_the_echo()
    {
        _match.Start(Position.Start(), TurnOf(0, Rival, 6, 5));

        _match.Server.Tell(ServerOpCodes.BotInsertion, new ParamObject { [MatchKeys.BotId] = Rival });
        var sent = _match.WaitForSentTurn();
        Assert.True(TurnCheck.IsLegal(Position.Start(), [6, 5], sent.Moves));
        // Sending alone leaves the board as it was.
        Assert.Equal(Position.Start(), _match.Player.Board);

        _match.Server.Tell(ServerOpCodes.UserRejoined);
        _match.SendTurns(_match.WaitForSentTurn(), TurnOf(1, Me, 2, 1));
        _match.WaitForTurn(1);
        // The moves are in the bot's own view, so they are applied there and the result is flipped
        // for the local player. The second sending was echoed but the first is compared, so both
        // must lead to the same position.
        Assert.Equal(Position.ForOpponent(Position.After(Position.Start(), sent.Moves)), _match.Player.Board);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void Auto_move_switched_on_after_the_first_move_plays_the_other_die(double afterSeconds)
    {
        Statics.AutoMoveAuthority = true;
        _match.Start(Position.Start(), TurnOf(0, Me, 6, 1)).Player.Move(13, 7);
        _match.Host.Wait(afterSeconds);

        _match.State.AutoMove = true;

        Assert.Equal([6, 1], _match.WaitForSentTurn().Moves.Select(move => move.Dice));
    }

    [Fact]
    public void Auto_move_that_finds_no_move_passes_the_turn_after_a_second()
    {
        Statics.AutoMoveAuthority = _match.State.AutoMove = true;
        // From the bar at 25 a six lands on 19, which two rival checkers hold. The checker on 13
        // could reach 7 but has to wait for the one on the bar.
        _match.Start(BoardOf((25, 1), (13, 1), (19, -2), (1, -2)), TurnOf(0, Me, 6, 6));
        _match.Host.WaitUntil(() => _match.State is { Turn: Me, DiceRolled: true });

        _match.Host.Wait(0.9);
        Assert.Empty(_match.SentTurns);

        Assert.Empty(_match.WaitForSentTurn().Moves);
        Assert.Equal(1, _match.Player.Board[Slot.Bar]);
    }

    /// <summary>
    /// Local checkers run down the numbers, the rival's run up. With the local one on 18, rivals on
    /// 4 still have to get by it, while rivals on 20 are already past.
    /// </summary>
    [Theory]
    [InlineData(BotKind.Search, 4, false)]
    [InlineData(BotKind.Heuristic, 4, false)]
    [InlineData(BotKind.Heuristic, 20, true)]
    public void The_sides_have_passed_only_when_no_checker_is_left_behind(BotKind engine, int rivalsLastPoint, bool passed)
    {
        Statics.AiBotNumber = (int)engine;

        _match.Start(BoardOf((18, 1), (rivalsLastPoint, -2)), TurnOf(0, Rival, 2, 1), againstBot: true).WaitForSentTurn();

        Assert.Equal(passed, _match.State.PlayersPassedEachOther);
    }

    private int RollRequests() => _match.Server.Sent.Count(message => message.Command == ClientOpCodes.RollDice);
}
