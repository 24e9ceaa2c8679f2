/*
 * Checks the board helpers: mirroring, applying moves, judging a win and counting used dice.
 * `Boards.Of` takes the player's checkers and then the opponent's as slot and count, and puts the
 * rest of each fifteen among those borne off. The player's counts are positive and the opponent's
 * negative.
 */
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests;

public sealed class BoardTests
{
    [Fact]
    public void MirroringMovesTheCheckersAndKeepsTheirColours()
    {
        var board = Boards.Of("24:2 25:1", "1:3 26:2");
        // Point p becomes 25 - p, while 25 swaps with 26 and 0 with 27, so the two on 24 land on
        // 1. The 12 and 10 are the checkers already off.
        var expected = new int[Slot.Count];
        (expected[1], expected[26], expected[27]) = (2, 1, 12);
        (expected[24], expected[25], expected[0]) = (-3, -2, -10);

        Assert.Equal(expected, BoardHelper.GetBoardWithPlayerIndex(board, 1));
        // `ForOpponent` also turns the signs round, so the opponent's checkers become the positive
        // ones.
        Assert.Equal(Boards.Of("24:3 25:2", "1:2 26:1"), Position.ForOpponent(board));
        Assert.Equal(Position.Start(), Position.ForOpponent(Position.Start()));
    }

    [Fact]
    public void WhiteGetsTheBoardItselfAndBlackANegatedCopy()
    {
        var board = Position.Start();

        // White shares the caller's array, so a change to the result changes the original board
        // too.
        Assert.Same(board, BoardHelper.GetBoardWithPlayerColor(board, 1));
        Assert.Equal(-2, BoardHelper.GetBoardWithPlayerColor(board, -1)[24]);
        Assert.True(BoardHelper.CompareBoards(board, Position.Start()));
        Assert.False(BoardHelper.CompareBoards(board, [.. board[..^1], -1]));
    }

    [Fact]
    public void ACombinedMoveHitsOnItsWay()
    {
        var board = Boards.Of("13:2", "10:1 8:1 26:1");

        // Both single checkers on 10 and 8 are hit and join the one on slot 26, which makes three.
        Assert.Equal(Boards.Of("13:1 8:1", "26:3"), Position.After(board, Boards.Moves("13/10/8")));
        Assert.Equal(2, board[13]);
    }

    /// <summary>
    /// One checker off makes the loss plain. With all fifteen left it is a mars, or a nard if one
    /// still stands on the winner's points 1 to 6, as the pair 7 and 6 shows.
    /// </summary>
    [Theory]
    [InlineData("1:1", "19:15", WinKind.None)]
    [InlineData("", "3:1 19:13", WinKind.Plain)]
    [InlineData("", "7:1 19:14", WinKind.Mars)]
    [InlineData("", "26:1 19:14", WinKind.Mars)]
    [InlineData("", "6:1 19:14", WinKind.Nard)]
    public void AWinCountsByWhereTheLoserStands(string own, string opponent, WinKind expected) =>
        Assert.Equal(expected, Position.Win(Boards.Of(own, opponent)));

    /// <summary>
    /// A spent die reads 2. With a double each entry counts two uses, so 12 pips in fours are three
    /// uses, written 2 and 1, and one four remains.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 2 }, new[] { 0, 0 }, 2, new[] { 0, 2 }, new[] { 5 })]
    [InlineData(new[] { 5, 2 }, new[] { 0, 0 }, 7, new[] { 2, 2 }, new int[0])]
    [InlineData(new[] { 4, 4 }, new[] { 0, 0 }, 4, new[] { 1, 0 }, new[] { 4, 4, 4 })]
    [InlineData(new[] { 4, 4 }, new[] { 0, 0 }, 12, new[] { 2, 1 }, new[] { 4 })]
    [InlineData(new[] { 4, 4 }, new[] { 2, 1 }, 4, new[] { 2, 2 }, new int[0])]
    public void AMoveUsesUpItsDice(int[] dice, int[] before, int pips, int[] after, int[] remaining)
    {
        Assert.Equal(after, DiceUse.After(dice, before, pips));
        Assert.Equal(remaining, DiceUse.Remaining(dice, after));
    }
}
