/*
 * Checks when the move calculation narrows its offer to a single forced move and when it leaves
 * the full list alone. Reduce asks for the moves of a fresh turn with forcing switched on and
 * collects the reasons it logs; each case must log exactly one, so the tests fix the rule that
 * decided as well as the result.
 */
using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Legal;

public sealed class ForcedMoveTests
{
    private const string TakesAwayAChoice = "forcing would take away a choice => dont force";

    /// <summary>
    /// A forced move may combine dice: with 6 and 3 the checker on 24 finds 18 held, so it must go
    /// to 21 first and then on to 15.
    /// </summary>
    [Theory]
    [InlineData("20:1 1:14", "23:15", 3, 3, "20/17/14/11/8", "more than 1 move and 1 start tile and 1 piece in start tile => force")]
    [InlineData("25:2 6:13", "1:15", 3, 5, "25/22", "both dices have just 1 move => force")]
    [InlineData("4:1 1:3", "19:15", 3, 6, "4/0", "both dices have just 1 move => force")]
    [InlineData("1:1", "19:15", 6, 5, "1/0", "both dices have just 1 move => force")] // either die ends the round alike
    [InlineData("24:1 13:1 1:13", "21:2 9:2 6:2", 4, 3, "24/20", "both dices have just 1 move and sum can play with 1 dice => force")]
    [InlineData("24:1 1:14", "18:2", 6, 3, "24/21/15", "one dice doesnt have move and the other has just 1 move and can play Sum => force")]
    [InlineData("24:1 5:2 4:12", "16:2 22:2", 6, 2, "24/18", "one dice has 1 move and the other has more than 1 move => force")]
    public void AMoveWithNoAlternativeIsForced(string own, string opponent, int die1, int die2, string forced, string reason)
    {
        var (moves, log) = Reduce(Boards.Of(own, opponent), die1, die2);

        Assert.Equal((forced, reason), (Boards.Write(moves), Assert.Single(log)));
    }

    /// <summary>
    /// Counting moves per die is not enough. With 7:1 6:14 and a 6 and 1, the six has only 7/1 at
    /// first, but 7/6 brings the last checker home and then allows 6/0, so forcing 7/1 would remove
    /// a legal turn.
    /// </summary>
    [Theory]
    [InlineData("20:2 1:13", "23:15", 3, 3, "more than 1 move and 1 start tile and more than 1 piece in start tile => dont force")]
    [InlineData("25:1 1:14", "17:2 19:13", 3, 5, "both dices have just 1 move and piece should enter => dont force")]
    [InlineData("25:2 6:13", "22:1", 3, 5, "at least one dice can hit opponent => dont force")]
    [InlineData("12:1 1:14", "19:15", 5, 2, "both dices have just 1 move and sum can play with 2 dices => dont force")]
    [InlineData("4:2 1:1", "19:15", 6, 1, "one dice has 1 move and the other has more than 1 move and can go out piece => dont force")]
    [InlineData("7:1 6:14", "19:15", 6, 1, TakesAwayAChoice)]
    [InlineData("24:1 1:14", "13:2 23:13", 5, 6, TakesAwayAChoice)] // either die, but not both
    [InlineData("24:1 1:14", "13:2 23:13", 6, 5, TakesAwayAChoice)]
    [InlineData("10:1 4:14", "19:15", 4, 4, TakesAwayAChoice)]
    [InlineData("7:1 4:14", "3:2 19:13", 1, 4, TakesAwayAChoice)]
    [InlineData("9:1 6:2 5:2 3:4 2:4 1:2", "4:2 11:1 19:3 22:2 23:2 24:5", 5, 6, TakesAwayAChoice)]
    [InlineData("4:5 3:2", "2:3 19:12", 2, 1, TakesAwayAChoice)]
    public void ARealChoiceIsLeftToThePlayer(string own, string opponent, int die1, int die2, string reason)
    {
        var board = Boards.Of(own, opponent);

        var (moves, log) = Reduce(board, die1, die2);

        // Nothing may be dropped or reordered: the list must equal the plain offer of the same
        // turn.
        Assert.Equal(TurnProgress.Begin(board, [die1, die2]).Offered(), moves);
        Assert.Equal(reason, Assert.Single(log));
    }

    private static (List<Move> Moves, List<string> Log) Reduce(int[] board, int die1, int die2)
    {
        List<string> log = [];
        return (RuleHandler.CalculateAvailableMoves(die1, die2, board, [0, 0], [], forceMove: true, log.Add), log);
    }
}
