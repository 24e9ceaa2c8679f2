using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Legal;

public sealed class LegalMoveTests
{
    [Theory]
    [InlineData("25:2 6:13", "22:2", 3, 5, "25/20")]
    [InlineData("25:2 6:13", "22:2 20:2", 3, 5, "")]
    [InlineData("25:1 9:1 1:13", "17:2 4:2", 3, 5, "25/20")]
    [InlineData("25:1 1:14", "17:2 19:13", 3, 5, "25/22 25/20")]
    [InlineData("13:1 1:14", "19:15", 3, 3, "13/10 13/10/7 13/10/7/4 13/10/7/4/1")]
    [InlineData("12:1 1:14", "19:15", 5, 2, "12/7 12/10 12/7/5 12/10/5")]
    [InlineData("4:2 1:1", "19:15", 6, 1, "4/0 1/0 4/3")]
    [InlineData("5:2 3:2", "19:15", 3, 3, "3/0 5/2 3/0")]
    public void MovesAreOfferedInAFixedOrder(string own, string opponent, int die1, int die2, string expected) =>
        Assert.Equal(expected, Boards.Write(TurnProgress.Begin(Boards.Of(own, opponent), [die1, die2]).Offered()));

    [Theory]
    [InlineData("8:1 6:2 3:12", "5:1 19:14", "8/5", "5/3", false)]
    [InlineData("8:1 6:2 2:12", "5:1 19:14", "8/5", "5/3", true)] // to an empty point
    [InlineData("8:1 3:14", "5:1 1:2 19:12", "8/5", "5/3", true)] // nothing else can be played
    [InlineData("10:1 6:2 5:12", "7:1 19:14", "10/7", "7/5", true)] // outside the home board
    public void ACheckerThatHitInItsHomeBoardMayNotRunToSafety(string own, string opponent, string hit, string next, bool offered)
    {
        var turn = TurnProgress.Begin(Boards.Of(own, opponent), [3, 2]).Play(Boards.Moves(hit)[0]);

        Assert.Equal(offered, turn.Offered().Contains(Boards.Moves(next)[0]));
    }

    [Fact]
    public void TheHitMarkTravelsWithTheChecker()
    {
        var turn = TurnProgress.Begin(Boards.Of("7:1 6:4 3:10", "5:1 19:14"), [1, 1]);

        turn = Boards.Moves("6/5 5/4").Aggregate(turn, (progress, move) => progress.Play(move));

        Assert.DoesNotContain(turn.Offered(), move => move is { StartTile: 4, EndTile: 3 });
        Assert.Contains(turn.Offered(), move => move is { StartTile: 7, EndTile: 6 });
    }

    [Fact]
    public void PlayedMoveByMoveTheRulesReachTheEndsOfPlainBackgammon()
    {
        foreach (var (board, dice) in Boards.Scattered(seed: 1, count: 5000))
        {
            var expected = BruteForce.Ends(board, dice);
            var reached = TurnProgress.Begin(board, dice).Endings().Select(ending => Boards.Key(ending.Board)).ToHashSet();
            var homeBlots = Enumerable.Range(1, Slot.LastHomePoint).Where(point => board[point] == -1).ToList();
            var withoutHomeHit = BruteForce.Plays(board, dice)
                .Where(play => play.IsWholeTurn && homeBlots.TrueForAll(point => play.Board[point] == -1))
                .Select(play => Boards.Key(play.Board))
                .ToHashSet();

            // The hit restriction may take away hitting turns and, when it takes away them all, leave shorter ones.
            var position = $"{Boards.Key(board)} with {Boards.Key(dice)}";
            Assert.True(reached.IsSupersetOf(withoutHomeHit), $"An end is missing for {position}");
            Assert.True(reached.IsSubsetOf(expected) || withoutHomeHit.Count == 0, $"An end is illegal for {position}");
        }
    }
}
