using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Legal;

public sealed class TurnCheckTests
{
    [Theory]
    [InlineData("8:1 6:2 3:12", "5:1 19:14", 3, 2, "8/5 5/3", true)] // only without the hit restriction
    [InlineData("8:4 7:1 4:7 1:3", "2:3 3:1 5:4 6:2", 2, 4, "8/4", true)] // only with it
    [InlineData("24:1 1:14", "13:2 23:13", 5, 6, "24/19", true)] // the lower die
    [InlineData("25:1 6:14", "22:2 20:2", 3, 5, "", true)]
    [InlineData("3:1", "19:15", 6, 1, "3/0@6", true)]
    [InlineData("3:1", "2:1 19:14", 6, 1, "3/0@6", false)] // dodges the hit to win a nard
    [InlineData("13:2", "19:15", 3, 2, "", false)]
    [InlineData("13:2", "19:15", 3, 2, "13/10 13/10", false)]
    [InlineData("13:2", "19:15", 3, 2, "13/10 13/11 10/8", false)]
    [InlineData("13:2", "19:15", 3, 2, "13/8", false)] // both dice, but no steps
    [InlineData("13:2", "19:15", 3, 2, "13/1@3 13/11", false)]
    [InlineData("13:2", "10:2", 3, 2, "13/10/8", false)]
    [InlineData("13:2", "19:15", 3, 2, "19/16 13/11", false)]
    [InlineData("25:1 13:2", "19:15", 3, 2, "13/10 25/23", false)]
    [InlineData("13:1 3:2", "19:15", 3, 2, "3/0 13/11", false)]
    [InlineData("6:2 2:2", "19:15", 3, 2, "2/0@3 6/4", false)]
    [InlineData("13:2", "19:15", 3, 2, "99/96 -1/-3", false)]
    public void ATurnIsJudged(string own, string opponent, int die1, int die2, string moves, bool legal) =>
        Assert.Equal(legal, TurnCheck.IsLegal(Boards.Of(own, opponent), [die1, die2], Boards.Moves(moves)));

    [Theory]
    [InlineData(13, 1, 5, "13/10 10/8")]
    [InlineData(13, 8, 6, "13/10 10/8")]
    [InlineData(13, 11, 5, "13/10 13/11")]
    public void ACombinedMoveThatBeliesItsStepsIsRefused(int start, int end, int pips, string steps) =>
        Assert.False(TurnCheck.IsLegal(Position.Start(), [3, 2], [new Move(start, end, pips, Boards.Moves(steps))]));

    [Fact]
    public void WholeTurnsPassAndUnfinishedOnesDoNot()
    {
        foreach (var (board, dice) in Boards.Scattered(seed: 2, count: 1500))
        {
            var offered = TurnProgress.Begin(board, dice).Endings().ToList();
            Assert.All(offered, ending => Assert.True(TurnCheck.IsLegal(board, dice, [.. ending.Moves])));

            var offeredEnds = offered.Select(ending => Boards.Key(ending.Board)).ToHashSet();
            var plays = BruteForce.Plays(board, dice).Where(play => play.IsWholeTurn || !offeredEnds.Contains(Boards.Key(play.Board)));
            Assert.All(plays, play => Assert.Equal(play.IsWholeTurn, TurnCheck.IsLegal(board, dice, play.Moves)));
        }
    }
}
