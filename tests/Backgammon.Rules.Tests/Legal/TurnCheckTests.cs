using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Legal;

public sealed class TurnCheckTests
{
    [Theory]
    [InlineData("8:1 6:2 3:12", "5:1 19:14", 3, 2, "8/5 5/3", false)] // hits in the home board and runs on to a held point
    [InlineData("8:1 6:2 3:12", "5:1 19:14", 3, 2, "8/5/3", false)]
    [InlineData("8:1 6:2 2:12", "5:1 19:14", 3, 2, "8/5 5/3", true)] // on to an empty point
    [InlineData("8:1 3:14", "5:1 6:2 1:2 19:10", 3, 2, "8/5 5/3", true)] // nothing else plays both dice
    [InlineData("8:1 3:14", "5:1 1:2 19:12", 3, 2, "8/5 5/3", false)] // as 8/6 6/3 does
    [InlineData("4:1 2:2", "1:1 19:14", 3, 1, "4/1 1/0", false)] // hits and is borne off after another checker
    [InlineData("4:1 2:2", "1:1 19:14", 3, 1, "4/1 2/1", true)]
    [InlineData("8:4 7:1 4:7 1:3", "2:3 3:1 5:4 6:2", 2, 4, "8/4", true)] // only with the hit restriction
    [InlineData("24:1 1:14", "13:2 23:13", 5, 6, "24/19", true)] // the lower die
    [InlineData("24:1 1:14", "13:2 23:13", 5, 6, "24/18", true)]
    [InlineData("24:1 1:14", "13:2 23:13", 5, 6, "", false)] // but one of them
    [InlineData("25:1 6:14", "22:2 20:2", 3, 5, "", true)]
    [InlineData("3:1", "19:15", 6, 1, "3/2 2/0@6", true)]
    [InlineData("3:1", "19:15", 6, 1, "3/0@6", false)] // the rules play both dice, even to win
    [InlineData("13:1 6:14", "19:15", 3, 3, "13/10 10/7 7/4 6/3", true)] // a double's steps, plain
    [InlineData("13:1 6:14", "19:15", 3, 3, "13/10/7/4 6/3", true)]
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
    public void TheTurnsThatTheRulesOfferPassAndNoOthers()
    {
        var refusedWholeTurns = 0;
        foreach (var (board, dice) in Boards.Scattered(seed: 2, count: 1500))
        {
            var offered = TurnProgress.Begin(board, dice).Endings().ToList();
            Assert.All(offered, ending => Assert.True(TurnCheck.IsLegal(board, dice, [.. ending.Moves])));

            // Every way of playing the dice, finished or not and whatever the house rules say, that ends elsewhere.
            var offeredEnds = offered.Select(ending => Boards.Key(ending.Board)).ToHashSet();
            var others = BruteForce.Plays(board, dice).Where(play => !offeredEnds.Contains(Boards.Key(play.Board))).ToList();
            Assert.All(others, play => Assert.False(TurnCheck.IsLegal(board, dice, play.Moves), Boards.Write(play.Moves)));
            refusedWholeTurns += others.Count(play => play.IsWholeTurn);
        }

        Assert.True(refusedWholeTurns > 0, "No turn of plain backgammon was refused by a house rule.");
    }
}
