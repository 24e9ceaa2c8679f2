/*
 * Checks which moves a turn offers, step by step, and which boards it can end on. Turns are begun
 * from a short text position and advanced with Play, so that each offer depends on the dice spent
 * and the hits made so far. The results are compared with fixed lists, with end positions worked
 * out by hand, and with an exhaustive search over seeded positions that applies plain backgammon
 * without the house rules.
 */
using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Legal;

public sealed class LegalMoveTests
{
    /// <summary>
    /// A move is offered only if the rest of the roll can still be played as fully as possible.
    /// With 25:1 9:1 against 17:2 4:2 and a 3 and 5, 25/22 would leave the five stuck at 17 and 4,
    /// while 25/20 leaves 9/6 for the three, so only 25/20 appears. Single steps come before
    /// combined ones, and two ways to the same end are both listed.
    /// </summary>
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

    /// <summary>
    /// In the first case 8/5 hits and the two could be played 6/4 instead, so 5/3 onto the held
    /// point is withheld.
    /// </summary>
    [Theory]
    [InlineData("8:1 6:2 3:12", "5:1 19:14", 3, 2, "8/5", "5/3", false)]
    [InlineData("8:1 6:2 2:12", "5:1 19:14", 3, 2, "8/5", "5/3", true)] // to an empty point
    [InlineData("8:1 3:14", "5:1 1:2 19:12", 3, 2, "8/5", "5/3", true)] // nothing else can be played
    [InlineData("10:1 6:2 5:12", "7:1 19:14", 3, 2, "10/7", "7/5", true)] // outside the home board
    [InlineData("7:2 3:2 13:11", "5:1 19:14", 2, 2, "7/5 7/5", "5/3", true)] // joined on its point, it no longer stands alone
    [InlineData("7:2 3:2 13:11", "5:1 19:14", 2, 2, "7/5 7/5 5/3", "5/3", false)] // until the other one leaves
    public void ACheckerThatHitInItsHomeBoardMayNotRunToSafety(
        string own, string opponent, int die1, int die2, string before, string next, bool offered)
    {
        var turn = TurnProgress.Begin(Boards.Of(own, opponent), [die1, die2]);
        // The earlier moves are replayed through Play, since a board alone would not tell which
        // checker had hit.
        turn = Boards.Moves(before).Aggregate(turn, (progress, move) => progress.Play(move));

        // A double's step is offered as a run of one, so the move is known by its ends.
        var (start, end) = (Boards.Moves(next)[0].StartTile, Boards.Moves(next)[0].EndTile);
        Assert.Equal(offered, turn.Offered().Exists(move => move.StartTile == start && move.EndTile == end));
    }

    [Fact]
    public void TheHitMarkTravelsWithTheChecker()
    {
        var turn = TurnProgress.Begin(Boards.Of("7:1 6:4 3:10", "5:1 19:14"), [1, 1]);

        turn = Boards.Moves("6/5 5/4").Aggregate(turn, (progress, move) => progress.Play(move));

        // The checker that hit on 5 now stands on 4, and point 3 is held, so running there is
        // still refused after an intermediate step.
        Assert.DoesNotContain(turn.Offered(), move => move is { StartTile: 4, EndTile: 3 });
        Assert.Contains(turn.Offered(), move => move is { StartTile: 7, EndTile: 6 });
    }

    // Turns whose end positions were worked out apart from these rules. Two of them differ from plain backgammon by a house rule.
    [Theory]
    [InlineData("25:2 13:1 9:1 5:2 3:2 2:3 1:4", "11:1 12:1 14:1 15:1 19:4 21:4 22:1 23:1 24:1", 2, 5,
        "23:1 20:1 13:1 9:1 5:2 3:2 2:3 1:4/11:1 12:1 14:1 15:1 19:4 21:4 22:1 24:1 26:1")]
    [InlineData("2:2 1:2", "20:4 21:2 24:5", 6, 5, "1:2/20:4 21:2 24:5")]
    [InlineData("6:2 5:5 4:1 3:2 2:5", "1:3 12:1 16:1 23:1 24:8 26:1", 6, 6, "5:3 4:1 3:2 2:5/1:3 12:1 16:1 23:1 24:8 26:1")]
    [InlineData("21:1 5:5 4:6 1:3", "3:2 7:1 9:1 10:1 14:2 22:4 23:2 24:2", 6, 1, "15:1 5:4 4:7 1:3/3:2 7:1 9:1 10:1 14:2 22:4 23:2 24:2")]
    [InlineData("25:1 24:2 11:2 3:1 1:9", "19:4 20:2 21:4 22:2 23:3", 3, 3, "25:1 24:2 11:2 3:1 1:9/19:4 20:2 21:4 22:2 23:3")]
    [InlineData("25:2 24:1 13:5 8:2 6:5", "3:1 4:1 12:4 17:2 18:1 19:4 22:2", 2, 3,
        "25:1 24:1 23:1 13:5 8:2 6:5/3:1 4:1 12:4 17:2 18:1 19:4 22:2")]
    [InlineData("25:1 24:4 4:2 3:2 1:6", "6:3 14:1 16:1 18:2 19:2 20:2 21:2 22:2", 3, 1,
        "24:5 4:1 3:2 1:7/6:3 14:1 16:1 18:2 19:2 20:2 21:2 22:2")]
    [InlineData("20:1 11:2 6:2 3:2 2:4 1:4", "9:3 12:2 14:3 21:1 23:3 24:3", 6, 6,
        "20:1 6:2 5:2 3:2 2:4 1:4/9:3 12:2 14:3 21:1 23:3 24:3")]
    [InlineData("19:1 15:1 6:5 5:3 4:2 3:2 2:1", "20:2 21:2 22:3 23:3", 6, 6,
        "7:1 6:5 5:3 4:2 3:3 2:1/20:2 21:2 22:3 23:3 | 9:1 6:5 5:3 4:2 3:2 2:1 1:1/20:2 21:2 22:3 23:3")]
    [InlineData("12:1 3:5 2:9", "1:5 4:1 5:2 6:1 16:2 21:1 22:1 24:2", 4, 3, // the lower die as well as the higher
        "8:1 3:5 2:9/1:5 4:1 5:2 6:1 16:2 21:1 22:1 24:2 | 9:1 3:5 2:9/1:5 4:1 5:2 6:1 16:2 21:1 22:1 24:2")]
    [InlineData("13:1 6:2 3:6 2:3 1:3", "4:1 5:4 11:1 12:2 17:2 19:4 24:1", 3, 3, // not 13/4*/1, which hits and runs to safety
        "6:2 4:1 3:5 2:3 1:3/5:4 11:1 12:2 17:2 19:4 24:1 26:1 | 6:1 4:1 3:7 2:3 1:3/5:4 11:1 12:2 17:2 19:4 24:1 26:1 | " +
        "7:1 3:8 2:3 1:3/4:1 5:4 11:1 12:2 17:2 19:4 24:1")]
    public void PlayedMoveByMoveTheRulesReachTheseEnds(string own, string opponent, int die1, int die2, string ends)
    {
        // Of puts missing checkers in the tray, so the keys compare borne-off checkers too: 2:2
        // 1:2 ending as 1:2 means 13 off instead of 11.
        var expected = ends.Split(" | ").Select(end => end.Split('/')).Select(end => Boards.Key(Boards.Of(end[0], end[1])));

        var reached = TurnProgress.Begin(Boards.Of(own, opponent), [die1, die2]).Endings().Select(ending => Boards.Key(ending.Board));

        // Different orders of play can reach one board, so reached ends are made distinct; the
        // expected ones must be listed once each.
        Assert.Equal(expected.Order(), reached.Distinct().Order());
    }

    [Fact]
    public void PlayedMoveByMoveTheRulesReachTheEndsOfPlainBackgammon()
    {
        foreach (var (board, dice) in Boards.Scattered(seed: 1, count: 5000))
        {
            var expected = BruteForce.Ends(board, dice);
            var reached = TurnProgress.Begin(board, dice).Endings().Select(ending => Boards.Key(ending.Board)).ToHashSet();
            // Single opposing checkers on the mover's home points, the ones whose hitting can
            // bring the restriction into play.
            var homeBlots = Enumerable.Range(1, Slot.LastHomePoint).Where(point => board[point] == -1).ToList();
            // Whole turns that leave all those blots standing. Without any blot the test is true
            // for every whole turn, so this set equals the expected one and the two assertions
            // below demand an exact match.
            var withoutHomeHit = BruteForce.Plays(board, dice)
                .Where(play => play.IsWholeTurn && homeBlots.TrueForAll(point => play.Board[point] == -1))
                .Select(play => Boards.Key(play.Board))
                .ToHashSet();

            // The hit restriction may take away hitting turns and, when it takes away them all, leave shorter ones.
            var position = $"{Boards.Key(board)} with {Boards.Key(dice)}";
            Assert.True(reached.IsSupersetOf(withoutHomeHit), $"An end is missing for {position}");
            // Shorter or otherwise unexpected ends are accepted only if every whole turn hits a
            // home blot.
            Assert.True(reached.IsSubsetOf(expected) || withoutHomeHit.Count == 0, $"An end is illegal for {position}");
        }
    }
}
