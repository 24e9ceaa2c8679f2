using Backgammon.DevTools.Prototype;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.DevTools;

public sealed class PrototypeAiTests : IDisposable
{
    // The computer's difficulty belongs to the running app.
    private readonly TestHost _host = new();
    private readonly AIManager _ai = new(new Random(1));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(new[] { 2, 2, 2, 2 }, 201)]
    [InlineData(new[] { 2, 2, 1, 0 }, 1)]
    [InlineData(new[] { 2, 2, 0, 0 }, 101)]
    public void AHitCountsMostAgainstAStrongHomeBoard(int[] home, int weight)
    {
        // The computer's board: its home points 1 to 4 as given, the rest of its checkers far away.
        var board = new int[PrototypePoints.Count];
        for (var point = 0; point < home.Length; point++)
            board[point + 1] = home[point];
        board[24] = PrototypePoints.CheckersPerSide - home.Sum();
        board[12] = -14;
        var withHit = (int[])board.Clone();
        withHit[26] = 1;
        withHit[12] = -14;

        Assert.Equal(weight * _ai.AggressivePoint, _ai.CalculateBoardValue(withHit) - _ai.CalculateBoardValue(board));
    }

    [Fact]
    public void BelowHalfDifficultyEveryBoardScoresNothing()
    {
        Assert.Equal(1, AIManager.Difficulty);
        AIManager.Difficulty = 0.4f;
        Assert.Equal(0, _ai.CalculateBoardValue(AIManager.ToAiBoard(PrototypePoints.Start())));
    }

    [Fact]
    public void TwoOnTheBarAgainstAClosedBoardPlayNothing()
    {
        var points = new int[PrototypePoints.Count];
        for (var point = 1; point <= 6; point++)
            points[point] = 2;
        (points[13], points[PrototypePoints.BlackBar], points[20]) = (3, 2, -13);

        _ai.CalculateAiBoard(points, 3, 5);
        Assert.Empty(_ai.FinalSelectedMoveList);
        Assert.Empty(_ai.ForceMove(points, [3, 5]));
    }

    [Fact]
    public void ForcedMovesAreOnlyTheirOwn()
    {
        var points = PrototypePoints.Start();
        _ai.CalculateAiBoard(points, 3, 1);
        Assert.NotEmpty(_ai.FinalSelectedMoveList);

        var forced = _ai.ForceMove(points, [2]);
        Assert.Equal(new KeyValue(19, 21, 2), Assert.Single(forced));
    }

    [Theory]
    [InlineData(6, 21, 27)]
    [InlineData(2, 0, 0)]
    [InlineData(4, 21, 27)]
    public void AllHomeADieBearsOffFromTheHighestPointOrIsLeft(int die, int from, int to)
    {
        // Black's home is 19 to 24: five checkers each on 19 or 21, and 22 and 24, as the die needs.
        var points = new int[PrototypePoints.Count];
        if (die == 2)
            (points[19], points[20]) = (-5, -10);
        else
            (points[21], points[22], points[24]) = (-5, -5, -5);
        points[3] = 15;

        // The die stays the one thrown, so that a cut die is taken off the dice once; a die whose point is empty is not played.
        KeyValue[] expected = from == 0 ? [] : [new KeyValue(from, to, die)];
        Assert.Equal(expected, _ai.ForceMove(points, [die]));
    }

    [Fact]
    public void InARaceTheHighestCheckerThatReachesHomeGoesFirst()
    {
        var points = new int[PrototypePoints.Count];
        (points[14], points[20], points[3]) = (-2, -13, 15);

        _ai.CalculateAiBoard(points, 5, 3);
        Assert.Equal([new KeyValue(14, 19, 5), new KeyValue(14, 17, 3)], _ai.FinalSelectedMoveList);
    }

    [Fact]
    public void EqualBestCandidatesAreDrawnAboutEvenly()
    {
        // One checker on the bar and two dice that enter on equally empty points: either entry is as good.
        var chosen = new Dictionary<int, int>();
        for (var seed = 0; seed < 200; seed++)
        {
            var points = new int[PrototypePoints.Count];
            (points[PrototypePoints.BlackBar], points[20], points[13]) = (1, -14, 15);
            var ai = new AIManager(new Random(seed));
            ai.CalculateAiBoard(points, 1, 2);
            var entry = ai.FinalSelectedMoveList[0].End;
            chosen[entry] = chosen.GetValueOrDefault(entry) + 1;
        }

        Assert.Equal(2, chosen.Count);
        Assert.All(chosen.Values, count => Assert.InRange(count, 70, 130));
    }
}
