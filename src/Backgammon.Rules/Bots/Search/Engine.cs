using System.Runtime.InteropServices;
using Color = Backgammon.Rules.Bots.Search.Player.Color;

namespace Backgammon.Rules.Bots.Search;

/// <summary>
/// The search engine: tries every sequence of moves and plays the one that scores best. One instance serves one decision,
/// on a board where White is positive and travels from 24 to 1.
/// </summary>
public sealed partial class Engine(Color botColor, int[] boardState, Config configuration, Action<string>? log = null) : IBotEngine
{
    private const double WorstDeficitToAccept = -0.25;

    private static readonly (int Low, int High)[] AllRolls =
    [
        .. from low in Enumerable.Range(1, DiceUse.Faces)
           from high in Enumerable.Range(low, DiceUse.Faces - low + 1)
           select (low, high),
    ];

    private readonly Evaluator _evaluator = new(configuration, botColor.Opponent());

    public GameData EngineGame { get; } = new(botColor, boardState);

    public Config Configuration => configuration;

    /// <summary>Points are numbered along the mover's way, with 26 for his bar and 27 for his tray.</summary>
    public KeyValue[] GetBestMoves(IReadOnlyList<Dice> roll)
    {
        var sequences = ExcludeNotSupportedMoves(SequenceGenerator.GenerateMovesSequence(EngineGame, roll));
        var (best, _) = FindBest(sequences, EngineGame, game => configuration.ProbablityScore
            ? -ProbabilityScore(botColor.Opponent(), game)
            : EvaluateScore(botColor, game));
        return [.. RearFirst(best).Select(ToKeyValue)];
    }

    public bool PlayersPassed()
    {
        if (EngineGame.HasCheckerOnBar())
            log?.Invoke("Bars has checkers");
        return EngineGame.PlayersPassed();
    }

    public double EvaluateScore(Color color, GameData game) => _evaluator.EvaluateScore(color, game);

    public bool AcceptDoubling()
    {
        var other = botColor.Opponent();
        var lead = EvaluateScore(botColor, EngineGame) - EvaluateScore(other, EngineGame);
        return !PlayersPassed() || lead / EngineGame.GetPlayer(other).PointsLeft > WorstDeficitToAccept;
    }

    /// <summary>How well the side to move can answer, over all its rolls.</summary>
    private double ProbabilityScore(Color color, GameData game) => AllRolls.Average(roll =>
    {
        var answers = SequenceGenerator.GenerateMovesSequence(game, GameData.FakeRoll(roll.Low, roll.High));
        var (_, score) = FindBest(answers, game, after => EvaluateScore(color, after) - _evaluator.EvaluateCheckers(botColor, after));
        return roll.Low == roll.High ? score : 2 * score;
    });

    /// <summary>The first of the sequences with the highest score. A score that is not a number never wins.</summary>
    private static (List<Move> Sequence, double Score) FindBest(List<List<Move>> sequences, GameData game, Func<GameData, double> score)
    {
        var afterTurn = game.Clone();
        afterTurn.SwitchPlayer();

        (List<Move> Sequence, double Score) best = ([], double.MinValue);
        foreach (var sequence in sequences)
        {
            var value = ScoreAfter(CollectionsMarshal.AsSpan(sequence), afterTurn, score);
            if (value > best.Score)
                best = (sequence, value);
        }

        return best;
    }

    private static double ScoreAfter(ReadOnlySpan<Move> moves, GameData game, Func<GameData, double> score)
    {
        if (moves.IsEmpty)
            return score(game);

        var hit = game.MakeMove(moves[0]);
        var value = ScoreAfter(moves[1..], game, score);
        game.UndoMove(moves[0], hit);
        return value;
    }

    /// <summary>Drops the sequences that break the hit restriction, unless that would leave none.</summary>
    // Dropping them all would leave an empty choice, which passes a turn that has legal moves.
    private static List<List<Move>> ExcludeNotSupportedMoves(List<List<Move>> sequences) =>
        sequences.FindAll(sequence => !HitsAndRuns(sequence)) is { Count: > 0 } supported ? supported : sequences;

    private static bool HitsAndRuns(List<Move> sequence)
    {
        if (!sequence.Exists(HitsInHomeBoard))
            return false;

        List<Move> moves = [.. RearFirst(sequence)];
        return moves.Zip(moves.Skip(1), (hit, next) => HitsInHomeBoard(hit) && next.From == hit.To && next.To.Holds(next.Color))
            .Contains(true);
    }

    private static bool HitsInHomeBoard(Move move) => move.ToNumber >= Point.FirstHomeBoardNumber && move.To.Blot(move.Color.Opponent());

    private static IEnumerable<Move> RearFirst(List<Move> sequence) => sequence.OrderBy(move => move.FromNumber);

    private static KeyValue ToKeyValue(Move move) => new(
        move.FromNumber == Point.BarNumber ? Slot.OpponentBar : move.FromNumber,
        move.ToNumber == Point.HomeNumber ? Slot.OpponentTray : move.ToNumber,
        move.Dice.Value);
}
