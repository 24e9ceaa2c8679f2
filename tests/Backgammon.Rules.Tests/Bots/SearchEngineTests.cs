/*
 * Pins down the search bot's chosen moves, position score, doubling answer, sequence matching and
 * rating changes. Positions are written in the mover's view; Choose gives an engine a roll with
 * both dice unspent, takes its best sequence and writes it back in that same view. Expected values
 * are exact, so a change to the trained weights, the search order or the scoring formula shows up
 * here.
 */
using Backgammon.Rules.Bots;
using Backgammon.Rules.Bots.Search;
using Backgammon.Rules.Tests.Support;
using Color = Backgammon.Rules.Bots.Search.Player.Color;
using Step = Backgammon.Rules.Bots.Search.Move;

namespace Backgammon.Rules.Tests.Bots;

public sealed class SearchEngineTests
{
    private const string OwnStart = "24:2 13:5 8:3 6:5";
    private const string OpponentStart = "1:2 12:5 17:3 19:5";

    [Theory]
    [InlineData(OwnStart, OpponentStart, 3, 1, "8/5 6/5")]
    [InlineData(OwnStart, OpponentStart, 6, 1, "13/7 8/7")]
    [InlineData("25:1 1:14", "20:2 19:13", 3, 5, "25/22 22/17")]
    [InlineData("5:1 3:1", "19:15", 6, 6, "5/0 3/0")]
    [InlineData("25:1 6:14", "22:2 20:2", 3, 5, "")]
    [InlineData("8:1 3:14", "5:1 1:2 19:12", 3, 2, "8/6 6/3")] // not 8/5*/3
    [InlineData("7:2 1:13", "4:1 19:14", 3, 3, "7/4 7/4 4/1 4/1")] // every sequence hits and runs
    [InlineData("3:1 1:1", "19:15", 2, 6, "3/1 1/0")] // the other order is tried only when this one leaves a die unplayed
    [InlineData("25:1 1:14", "24:2 20:13", 1, 6, "25/19 19/18")] // the one can't enter, so the six goes first
    public void BothColoursChooseTheSameMoves(string own, string opponent, int die1, int die2, string expected)
    {
        // White gets the board as written and Black gets it mirrored, so the mover holds the same
        // position both times and one expected text serves both colours.
        var board = Boards.Of(own, opponent);

        Assert.Equal(expected, Choose(new Engine(Color.White, board, Config.Trained), die1, die2));
        Assert.Equal(expected, Choose(new Engine(Color.Black, Position.ForOpponent(board), Config.Trained), die1, die2));
    }

    [Fact]
    public void TheWeightsDecide()
    {
        var indifferent = new Config(BlotsThreshold: 24, 1, 1, 0, 1, 0);
        // Ordering comparisons with NaN are false, so a NaN score can't win and the engine is
        // expected to return no moves.
        var unusable = Config.Trained with { BlockedPointScore = double.NaN };

        Assert.Equal("24/23 24/21", Choose(new Engine(Color.White, Position.Start(), indifferent), 3, 1));
        Assert.Equal("", Choose(new Engine(Color.White, Position.Start(), unusable), 3, 1));
    }

    [Fact]
    public void LookingAheadLeavesThePositionAsItWas()
    {
        var engine = new Engine(Color.White, Boards.Of("13:2 8:2 6:11", "10:1 3:1 19:13"), Config.Trained with { ProbablityScore = true });
        // The engine searches on its own live game, so the points are kept as text to compare
        // after the search.
        var before = string.Concat(engine.EngineGame.Points);

        Assert.Equal(2, engine.GetBestMoves(Engine.GameData.FakeRoll(3, 5)).Length);
        Assert.Equal(before, string.Concat(engine.EngineGame.Points));
        // White's pips are 13*2 + 8*2 + 6*11 = 108; a step left undone would change them.
        Assert.Equal((108, Color.White), (engine.EngineGame.WhitePlayer.PointsLeft, engine.EngineGame.CurrentPlayer));
    }

    [Fact]
    public void RowsOfPointsCountForAndBlotsAgainst()
    {
        var engine = new Engine(Color.White, Boards.Of("23:1 13:1 6:2 5:2 2:1", "3:1 19:5"), Config.Trained);
        const int Lead = 52 - 60;

        // The row of two is points 6 and 5. The blot on 13 costs 25 - 13 = 12 and the one on 2
        // costs 25 - 2 = 23, with a larger divisor behind the opponent's last checker on 3. The
        // blot on 23 adds no term.
        var expected = Lead + Math.Pow(2 * 1.608432, 0.739531007) - 12 / 1.225 - 23 / 1.925 + Lead * 0.262721103;
        Assert.Equal(expected, engine.EvaluateScore(Color.White, engine.EngineGame), precision: 9);
    }

    [Theory]
    [InlineData("12:1", "13:1", true, true)]
    [InlineData("14:1", "13:1", false, true)]
    [InlineData("25:1", "24:1", false, true)]
    [InlineData("1:1", "26:1", false, true)]
    [InlineData("12:15", "24:15", true, false)]
    public void OnlyALostRaceIsGivenUp(string own, string opponent, bool passed, bool acceptsDoubling)
    {
        var board = Boards.Of(own, opponent);

        // Contact is the same from either side, so both views must agree; a checker on either bar
        // still counts as contact.
        Assert.Equal((passed, passed), (BotPlayer.PlayersPassed(board), BotPlayer.PlayersPassed(Position.ForOpponent(board))));
        Assert.Equal(acceptsDoubling, new Engine(Color.White, board, Config.Trained).AcceptDoubling());
    }

    [Fact]
    public void SequencesAreMatchedWhateverTheirOrderAndDice()
    {
        var points = new Engine(Color.Black, Position.Start(), Config.Trained).EngineGame.Points;
        Step From(int number, int die = 1) => new(points[number], points[number + 1], Color.Black, new Dice(die));
        Step[][] listed = [[From(2), From(1), From(3)]];

        // Two of the three listed steps match, though reversed and with another die: only the
        // points count, and a part of a sequence is enough.
        Assert.True(listed.ContainsEntryWithAll([From(1, die: 6), From(2)]));
        Assert.False(listed.ContainsEntryWithAll([From(1), From(4)]));
        Assert.Equal("Move Black 2 -> 3,Move Black 1 -> 2", listed[0][..2].BuildString());
    }

    [Fact]
    public void RatingsMoveFasterForNewPlayers()
    {
        Assert.Equal((1550, 1450), Score.NewScore(1500, 1500, 0, 0, blackWon: true));
        // The first player loses 14 after 1000 games while the newcomer gains 91, so the changes
        // need not cancel out.
        Assert.Equal((1886, 1591), Score.NewScore(1900, 1500, 1000, 0, blackWon: false));
    }

    private static string Choose(Engine engine, int die1, int die2)
    {
        var moves = engine.GetBestMoves(engine.EngineGame.FakeRoll(DiceUse.Remaining([die1, die2], [0, 0])));
        // The engine's moves are numbered from the other side, 17/20 for 8/5, so they are mirrored
        // before writing.
        return Boards.Write(Move.ReverseMovesWithEmptySubMoves(moves.Select(move => move.ToMove())));
    }
}
