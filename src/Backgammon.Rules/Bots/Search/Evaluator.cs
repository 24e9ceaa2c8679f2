using Color = Backgammon.Rules.Bots.Search.Player.Color;

namespace Backgammon.Rules.Bots.Search;

/// <summary>Scores positions for the search engine. Contact and exposure are always measured against the engine's opponent.</summary>
internal sealed class Evaluator(Config weights, Color enginesOpponent)
{
    private const int BorneOffChecker = 100;
    private const int RaceBonus = 350;

    public double EvaluateScore(Color color, Engine.GameData game) => EvaluatePoints(color, game) + EvaluateCheckers(color, game);

    /// <summary>The colour's lead in the race, in pips.</summary>
    public static int EvaluatePoints(Color color, Engine.GameData game) =>
        game.GetPlayer(color.Opponent()).PointsLeft - game.GetPlayer(color).PointsLeft;

    /// <summary>The shape of the colour's position: rows of made points against blots or, in a race, the checkers borne off.</summary>
    public double EvaluateCheckers(Color color, Engine.GameData game)
    {
        var lastThreat = Point.HomeNumber;
        while (lastThreat > Point.BarNumber && !game.GetPoint(color, lastThreat).Holds(enginesOpponent))
            lastThreat--;
        if (game.Rearmost(color) >= lastThreat)
            return BorneOffChecker * game.GetHome(color).Count(color) + RaceBonus;

        var (sum, row) = (0.0, 0);
        for (var number = 1; number <= Point.LastNumber; number++)
        {
            var point = game.GetPoint(color, number);
            if (point.Block(color))
            {
                row++;
                continue;
            }

            sum += RowWorth(row);
            row = 0;
            if (point.Blot(color) && number > weights.BlotsThreshold)
                sum -= number / (number > lastThreat ? weights.BlotsFactorPassed : weights.BlotsFactor);
        }

        sum += RowWorth(row);
        return lastThreat < Point.LastNumber ? sum + EvaluatePoints(color, game) * weights.RunOrBlockFactor : sum;
    }

    private double RowWorth(int length) => length == 0 ? 0 : Math.Pow(weights.BlockedPointScore * length, weights.ConnectedBlocksFactor);
}
