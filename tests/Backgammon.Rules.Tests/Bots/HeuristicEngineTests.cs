/*
 * Checks the rule-based bot, from the value of a single board to the completed turn that
 * `BotPlayer` returns. `CalculateAiBoard` leaves its candidates in the engine, and `GetBestMoves`
 * and `FillBotMoves` read them from there, so it has to run first. Positions are given as the
 * player's checkers and the opponent's, and moves are compared as text.
 */
using Backgammon.Rules.Bots;
using Backgammon.Rules.Bots.Heuristic;
using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Bots;

public sealed class HeuristicEngineTests
{
    /// <summary>
    /// The fixed seed makes the choice among equal candidates repeatable.
    /// </summary>
    private readonly AiLogic _engine = new(new Random(1));

    /// <summary>
    /// In the second row the opponent holds 22, so the 3 cannot enter and the checker left on the
    /// bar stops all other moves. In the third, a double gives four moves, and the last is free
    /// once all three have entered.
    /// </summary>
    [Theory]
    [InlineData("25:2 6:13", "1:15", 3, 5, "25/22 25/20")]
    [InlineData("25:2 6:13", "22:2", 3, 5, "25/20")]
    [InlineData("25:3 1:12", "23:15", 3, 3, "25/22 25/22 25/22 22/19")]
    [InlineData("25:1 9:3 6:11", "20:1 23:14", 3, 5, "25/20 9/6")]
    [InlineData("24:2 13:5 8:3 6:5", "1:2 12:5 17:3 19:5", 3, 1, "6/5 8/5")]
    [InlineData("15:1 9:1 6:13", "19:15", 3, 2, "9/6 15/13")]
    [InlineData("8:1 2:14", "19:15", 3, 2, "8/5 2/0")]
    [InlineData("6:2 5:1", "19:15", 2, 3, "5/3 3/0")]
    [InlineData("6:2 1:1", "19:15", 4, 1, "1/0 6/2")]
    [InlineData("4:4 3:2", "1:2", 6, 6, "4/0 4/0 4/0 4/0")]
    public void EachSituationHasItsRule(string own, string opponent, int die1, int die2, string expected)
    {
        var board = Boards.Of(own, opponent);

        Assert.Equal(expected, Choose(board, die1, die2));
        // The same position is played from the other side, and the moves must come out in the same
        // numbering.
        Assert.Equal(expected, Choose(Position.ForOpponent(board), die1, die2, color: -1, seat: 1));
    }

    /// <summary>
    /// In the last two rows three checkers are on the board, so twelve are off at 9,999 each.
    /// </summary>
    [Theory]
    [InlineData("13:2 8:3 6:9 3:1", "1:15", 10 + 5 - 15 - 200)]
    [InlineData("6:2 3:1", "1:15", 20 - 10000 + 12 * 9999)]
    [InlineData("6:2 3:1", "19:15", 20 - 200 + 12 * 9999 + 999)]
    public void BoardsAreValuedPointByPoint(string own, string opponent, int expected) =>
        Assert.Equal(expected, BoardEvaluator.CalculateBoardValue(Boards.Of(own, opponent)));

    [Fact]
    public void EquallyGoodCandidatesAreAllPlayed()
    {
        var board = Boards.Of("24:1 1:14", "10:15");

        // Thirty draws are enough with this seed for both equal candidates to turn up.
        var chosen = Enumerable.Range(0, 30).Select(_ => Choose(board, 2, 1)).Distinct().Order();

        Assert.Equal(["24/22 22/21", "24/23 23/21"], chosen);
        // Reads the candidates left by the last `Choose`, so it must follow the draws.
        Assert.Equal(2, _engine.FillBotMoves().Count);
    }

    /// <summary>
    /// In the first row the checker enters on 22 or 20, but the other die would then take it to 17,
    /// which is held. The fourteen on point 1 cannot bear off meanwhile, so one step is all.
    /// </summary>
    [Theory]
    [InlineData("25:1 1:14", "17:2 19:13", 3, 5, 1)] // must not enter twice
    [InlineData("6:9 1:6", "3:2 19:13", 5, 3, 1)]
    [InlineData("7:1 4:14", "3:2 19:13", 1, 4, 2)] // comes home, then bears off
    public void WhatTheRulesLeaveUnplayedIsCompleted(string own, string opponent, int die1, int die2, int steps)
    {
        var board = Boards.Of(own, opponent);

        var moves = new BotPlayer(new Random(1)).ChooseTurn(BotKind.Heuristic, Config.Trained, board, [die1, die2], [0, 0]);

        Assert.Equal(steps, moves.Count);
        Assert.True(TurnCheck.IsLegal(board, [die1, die2], moves));
    }

    /// <summary>
    /// In the first row 22 is held against the 3, so the 5 enters, the 2 plays 8/6 and the 3 stays
    /// unplayed.
    /// </summary>
    [Theory]
    [InlineData("25:1 13:1 8:1", "22:2", new[] { 3, 5, 2 }, "25/20 8/6")]
    [InlineData("6:1 2:1", "19:15", new[] { 5, 6, 4 }, "6/0 2/0")]
    public void UnusedDiceTakeTheFirstMoveFound(string own, string opponent, int[] dice, string expected) =>
        Assert.Equal(expected, Write(_engine.ForceMove(Boards.Of(own, opponent), dice, botColor: 1, botIndex: 0)));

    /// <summary>
    /// The calculation fills the engine's state and the next call reads it, so the two belong
    /// together in this order.
    /// </summary>
    private string Choose(int[] board, int die1, int die2, int color = 1, int seat = 0)
    {
        _engine.CalculateAiBoard(die1, die2, board, color, seat);
        return Write(_engine.GetBestMoves([]));
    }

    private static string Write(IEnumerable<KeyValue> moves) => Boards.Write(moves.Select(move => move.ToMove()));
}
