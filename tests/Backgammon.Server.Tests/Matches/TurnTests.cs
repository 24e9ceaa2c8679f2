/*
 * Checks how the server judges turns: echoing legal ones, refusing others, playing for a seat that
 * runs out of time, and handling the bot's turns that the human's client sends. A test takes the
 * current turn from a player, usually through Finished, may alter it, and sends it as a packet. It
 * then compares the commands and turn logs that both sides receive. Turns[0] is read as the turn
 * just finished, and Current as the one now open. Boards and moves are numbered from one side's
 * view, so several tests check that view too.
 */
using System.Globalization;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;
using Backgammon.Server.Core;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Tests.Matches;

public sealed class TurnTests
{
    /// <summary>Each side has a checker on his 8 point that can hit a blot on his 5, and his 3 point made.</summary>
    private static readonly int[] HitAndRun = Table.BoardOf(
        (20, 1), (8, 1), (6, 2), (3, 11), (5, -1), (17, -1), (19, -2), (22, -11));

    /// <summary>
    /// Each side has 3 checkers on the bar and 2 on each of its six home points: 3 + 12 = 15. Every
    /// point where a checker could enter is held by the other side, so no roll allows a move.
    /// </summary>
    private static readonly int[] BothShutOut = Table.BoardOf(
        [(25, 3), (26, -3), .. Enumerable.Range(1, 6).SelectMany(point => new[] { (point, 2), (25 - point, -2) })]);

    [Fact]
    public void A_turn_is_echoed_field_for_field_and_the_next_clock_starts_after_its_replay()
    {
        using var table = new Table().Begin();
        var played = table.First.Finished();

        table.First.SendTurn(played);

        Assert.Equal([ServerOpCodes.SendTurn], table.First.Client.Commands);
        Assert.Equal(played, table.First.Turns[0]);
        Assert.Equal(table.First.Turns, table.Second.Turns);
        var next = table.Second.Current;
        Assert.Equal((1, table.Second.Id, false), (next.TurnNumber, next.TurnUserId, next.IsDiceRolled));
        // The turn's time stamp lies 2 to 5 seconds ahead, which leaves the client time to replay
        // the last move before the 30 seconds begin.
        var lead = table.Second.Log.TimeStamp - table.Rig.Clock.UnixSeconds();
        Assert.InRange(lead, 2, 5);
        // The time-out comes 1 to 4 seconds after the visible clock has run out, so a turn sent at
        // the last moment can still arrive.
        Assert.InRange(table.WaitFor(table.Second, ServerOpCodes.TimeOut), lead + 30 + 1, lead + 30 + 4);
    }

    [Fact]
    public void Only_the_current_turn_of_a_log_counts_and_only_its_moves()
    {
        using var table = new Table().Begin();
        table.First.PlayTurn();
        var (rewritten, honest) = (table.Second.Turns[0].Clone(), table.Second.Finished());
        // Changes a turn that is already finished into a single 24-pip move, to show that the past
        // cannot be edited through a later packet.
        rewritten.Moves = [new Move(24, 0, 24)];
        // A clone, so that the honest turn stays intact for the comparison. Hints, player and dice
        // are falsified but the moves are not, and the server must keep its own values for the
        // rest.
        var forged = honest.Clone();
        (forged.RemainingHints, forged.TurnUserId, forged.DiceValue) = (0, "someone", [6, 6]);

        table.Second.Send(ClientOpCodes.SendAndFinishTurn, table.Second.Packet(rewritten, forged));

        Assert.Equal(honest, table.First.Turns[0]);
    }

    [Fact]
    public void The_human_plays_the_bot_without_a_roll_and_repeats_are_ignored()
    {
        using var table = new Table(humans: 1).Begin();
        var human = table.First;
        human.PlayTurn();
        var botTurn = BotsOwn(table, human);

        // RollDice is never sent for the bot, yet its turn is accepted and echoed as it was sent.
        human.SendTurn(botTurn);
        Assert.Equal((FindMatchKeys.BotId, botTurn), (botTurn.TurnUserId, human.Turns[0]));
        table.ClearInboxes();
        human.SendTurn(botTurn);
        // Sends the finished bot turn again, now followed by the human's own open turn. Like the
        // plain repeat it gets no answer at all, not even InvalidMove.
        human.Send(ClientOpCodes.SendAndFinishTurn, human.Packet(botTurn, human.Current));

        Assert.Empty(human.Client.Commands);
    }

    [Fact]
    public void A_turn_sent_for_the_bot_that_the_bot_would_not_play_is_replaced_by_its_own()
    {
        using var table = new Table(humans: 1).Begin();
        var human = table.First;
        human.PlayTurn();
        var (own, sent) = (BotsOwn(table, human), human.Finished());
        // Picks a legal way to play the same dice that differs from the bot's choice. The turn can
        // then be turned down only for not being the bot's, and not for breaking the rules.
        sent.Moves = TurnProgress.Begin(human.HoldersBoard, sent.DiceValue).Endings()
            .Select(ending => ending.Moves.SelectMany(move => move.Steps).ToList())
            .First(moves => !moves.SequenceEqual(own.Moves));
        // Kept in step with the replaced moves, so that the count gives no other ground for
        // refusal.
        sent.MovesCount = sent.Moves.Count;
        table.ClearInboxes();

        human.SendTurn(sent);

        // The human's board replays the bot's own moves, the bot spends nothing, and the server says so.
        Assert.Equal([ServerOpCodes.SendTurn], human.Client.Commands);
        Assert.Equal(own.Moves, human.Turns[0].Moves);
        Assert.Equal(3, human.Turns[0].RemainingHints);
        Assert.Contains(table.Rig.Log, line => line.Contains("that the bot would not play", StringComparison.Ordinal));
        Assert.Equal(human.Id, human.Current.TurnUserId);
    }

    [Fact]
    public void Shut_out_seats_pass_without_a_roll_and_still_alternate()
    {
        using var table = new Table(Table.League with { StartBoard = BothShutOut }, humans: 1).Begin();
        var (human, announced) = (table.First, table.First.Current);

        human.Pass();
        // Repeats the pass for turn 0, which has ended. If it counted, it would also use up the
        // bot's turn 1, and the check of the current player below would fail.
        human.Pass(0);
        Assert.Equal(announced, human.Turns[0]);
        Assert.Equal(FindMatchKeys.BotId, human.Current.TurnUserId);

        // The bot is shut out as well, so its turn is sent back as it stands, without a roll or
        // moves.
        human.SendTurn(human.Current);
        Assert.Equal((2, human.Id), (human.Current.TurnNumber, human.Current.TurnUserId));

        // A pass that was sent in an earlier turn, and is late, ends none that came after it.
        table.ClearInboxes();
        human.Pass(0);
        Assert.Empty(human.Client.Commands);
        Assert.Equal(2, human.Current.TurnNumber);
        human.Pass();
        Assert.Equal(3, human.Current.TurnNumber);
    }

    /// <summary>The current turn as the bot plays it, which is what an honest client sends for the bot.</summary>
    private static Turn BotsOwn(Table table, Player human)
    {
        // Uses the bot kind and weights that the server is set to, so that both arrive at the same
        // moves.
        var bot = table.Rig.Settings.Bot;
        // Cloned because the fields are overwritten below, and the player's own log must not
        // change with them.
        var turn = human.Current.Clone();
        turn.Moves = new BotPlayer(new Random(0)).ChooseTurn(bot.Kind, bot.Weights, human.HoldersBoard, turn.DiceValue, [0, 0]);
        (turn.IsDiceRolled, turn.MovesCount, turn.RemainingTime) = (true, turn.Moves.Count, 17);
        return turn;
    }

    [Theory]
    [InlineData("too far")]
    [InlineData("half")]
    [InlineData("none")]
    [InlineData("pass")]
    public void An_illegal_turn_is_refused_and_played_as_a_time_out(string fault)
    {
        using var table = new Table().Begin();
        var turn = table.First.Finished();
        // The first fault runs 20 pips from 24 to 4, the second plays one step of the turn, and
        // the rest play nothing although moves are possible.
        turn.Moves = fault switch { "too far" => [new Move(24, 4, 20)], "half" => [turn.Moves[0].Steps[0]], _ => [] };

        if (fault == "pass")
            table.First.Pass();
        else
            table.First.SendTurn(turn);

        // The sender alone hears InvalidMove. Both sides then see an ordinary time-out and the
        // turn that the server played instead.
        Assert.Equal([ServerOpCodes.InvalidMove, ServerOpCodes.TimeOut, ServerOpCodes.SendTurn], table.First.Client.Commands);
        Assert.Equal([ServerOpCodes.TimeOut, ServerOpCodes.SendTurn], table.Second.Client.Commands);
        // The refusal costs one of the 3 hints, and the server's replacement uses both dice.
        Assert.Equal((2, 2), (table.First.Turns[0].RemainingHints, table.First.Turns[0].Moves.Count));
    }

    [Theory]
    [InlineData("8/5 5/3")]
    [InlineData("8/5/3")]
    public void A_turn_that_only_plain_backgammon_allows_is_refused(string moves)
    {
        // The opening 3-2 can hit on 5 in the home board and run on to 3, which the house rule forbids while 8/6 6/3 is there.
        using var table = new Table(Table.League with { StartBoard = HitAndRun, ForcedDice = [3, 2] }).Begin();
        var turn = table.First.Finished();
        // The same play is written once as two moves and once as a single move with two steps, so
        // neither form gets round the rule.
        turn.Moves = [.. moves.Split(' ').Select(Way)];

        table.First.SendTurn(turn);

        Assert.Equal([ServerOpCodes.InvalidMove, ServerOpCodes.TimeOut, ServerOpCodes.SendTurn], table.First.Client.Commands);
        Assert.Equal([ServerOpCodes.TimeOut, ServerOpCodes.SendTurn], table.Second.Client.Commands);
        Assert.Equal(2, table.First.Turns[0].RemainingHints);
        // The replacement has to follow the house rule itself and must not lead to the position
        // that was refused.
        Assert.True(TurnCheck.IsLegal(HitAndRun, [3, 2], table.First.Turns[0].Moves));
        Assert.NotEqual(Position.After(HitAndRun, turn.Moves), table.First.Board);
    }

    [Fact]
    public void A_turn_out_of_turn_and_a_broken_packet_cost_the_holder_nothing()
    {
        using var table = new Table().Begin();
        var broken = table.First.Packet(table.First.Finished());
        // An index far outside the board makes the packet unreadable, as opposed to a readable
        // turn with an illegal move.
        broken["startIndex1"] = 99;

        table.Second.PlayTurn();
        table.Second.Send(ClientOpCodes.FinishTurn);
        table.First.Send(ClientOpCodes.SendAndFinishTurn, broken);

        // Two messages out of turn bring one InvalidMove: the turn is refused and the FinishTurn
        // is passed over in silence.
        Assert.Equal([ServerOpCodes.InvalidMove], table.Second.Client.Commands);
        // Unlike an illegal move, the unreadable packet does not count as a time-out. It is just
        // logged with the name of the bad field.
        Assert.Empty(table.First.Client.Commands);
        Assert.Contains(table.Rig.Log, line => line.Contains("startIndex1", StringComparison.Ordinal));
    }

    [Fact]
    public void Time_outs_of_either_seat_are_played_in_the_starters_view_until_the_hints_run_out()
    {
        using var table = new Table().Begin();
        List<int> hints = [];

        while (hints.Count < 6)
        {
            // Nobody plays, so the turn number grows by time-outs alone and passes the count when
            // the next one has been played.
            table.WaitUntil(() => table.First.Current.TurnNumber > hints.Count);
            hints.Add(table.First.Turns[0].RemainingHints);
            // Both clients must arrive at the same position. If the moves were sent in the wrong
            // side's view, the two boards would stop mirroring each other.
            Assert.Equal(Position.ForOpponent(table.First.Board), table.Second.Board);
        }

        table.WaitFor(table.First, ServerOpCodes.GameEnd);
        // Each seat starts with 3 hints and pays one per time-out, in turn. The first seat is the
        // first to run out with none left, so the second wins.
        Assert.Equal([2, 2, 1, 1, 0, 0], hints);
        Assert.Equal((GameEndReason.Technical, table.Second.Id), (table.First.Result!.GameEndReason, table.First.Result.Winner));
    }

    [Fact]
    public void A_time_out_in_a_later_round_is_in_the_view_of_that_rounds_starter()
    {
        // The first win brings one point of the two needed, so a second round follows, and there
        // the second player begins.
        using var table = new Table(Table.OneMove with { PointsToWin = 2 }).Begin();
        table.First.PlayTurn();
        table.WaitFor(table.Second, ServerOpCodes.TimeOut);

        var move = Assert.Single(table.Second.Turns[0].Moves);

        // In his own view his last checker goes from 1 to the tray. In the first player's view the
        // same move would start from 24.
        Assert.Equal((table.Second.Id, 1, Slot.Tray), (table.Second.Turns[0].TurnUserId, move.StartTile, move.EndTile));
    }

    [Fact]
    public void Stalling_the_bots_turns_does_not_beat_it()
    {
        using var table = new Table(humans: 1).Begin();
        var human = table.First;

        for (var stall = 0; stall < 5; stall++)
        {
            human.PlayTurn();
            // The human never sends the bot's turn, so the server plays it after 10 to 25 seconds.
            Assert.InRange(table.WaitUntil(() => human.Current.TurnUserId == human.Id), 10, 25);
            // Five stalls are more than the 3 hints would cover if they were charged to either
            // side, so the match must still be open at the end.
            Assert.Equal(3, human.Turns[0].RemainingHints);
        }

        Assert.Null(human.Result);
    }

    /// <summary>
    /// Turns "8/5" into one move of 3 pips, and "8/5/3" into one move from 8 to 3 over 5 pips that
    /// carries both steps.
    /// </summary>
    private static Move Way(string text)
    {
        var points = text.Split('/').Select(point => int.Parse(point, CultureInfo.InvariantCulture)).ToList();
        List<Move> steps = [.. points.Zip(points.Skip(1), (from, to) => new Move(from, to, from - to))];
        return steps is [var only] ? only : new Move(points[0], points[^1], points[0] - points[^1], steps);
    }
}
