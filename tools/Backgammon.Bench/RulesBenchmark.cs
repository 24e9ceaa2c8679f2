/*
 * Records the turns of self-played games and then times four operations of the rules and the bots
 * over that same list. The random seeds are fixed, which keeps the positions comparable between
 * runs.
 */
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;

namespace Backgammon.Bench;

/// <summary>What a bot's decision, the list of legal moves and the check of a turn cost, over the positions of seeded self-play.</summary>
internal sealed class RulesBenchmark : IBenchmark
{
    private const int Games = 200;
    /// <summary>
    /// Samples are in milliseconds, so a median of 0.25 is reported as 250 microseconds.
    /// </summary>
    private const int Microseconds = 1000;

    public IEnumerable<(string Name, double Value)> Run()
    {
        var bot = new BotPlayer(new Random(1));
        // Made into a list so that the games are played once, outside the timing, and every
        // measurement sees the same turns.
        var turns = SelfPlay(bot, new Random(2)).ToList();

        var search = Measure(turns, turn => bot.ChooseTurn(BotKind.Search, Config.Trained, turn.Board, turn.Dice, [0, 0]));
        var heuristic = Measure(turns, turn => bot.ChooseTurn(BotKind.Heuristic, Config.Trained, turn.Board, turn.Dice, [0, 0]));
        var legal = Measure(turns, turn => RuleHandler.CalculateAvailableMoves(turn.Dice[0], turn.Dice[1], turn.Board, [0, 0], [], true));
        var check = Measure(turns, turn => TurnCheck.IsLegal(turn.Board, turn.Dice, turn.Moves));

        yield return ("bot_ms_median", search.Median);
        yield return ("bot_ms_p99", search.P99);
        yield return ("heuristic_bot_ms_p99", heuristic.P99);
        yield return ("legal_moves_us_median", legal.Median * Microseconds);
        yield return ("turn_check_us_median", check.Median * Microseconds);
    }

    private static IEnumerable<Turn> SelfPlay(BotPlayer bot, Random random)
    {
        for (var game = 0; game < Games; game++)
        {
            for (var board = Position.Start(); Position.Win(board) == WinKind.None;)
            {
                // The board is turned round before each turn, so one bot plays both sides and
                // always sees the position as its own. The recorded board is the one before the
                // moves.
                board = Position.ForOpponent(board);
                int[] dice = [Dice.RollOne(random), Dice.RollOne(random)];
                var moves = bot.ChooseTurn(BotKind.Search, Config.Trained, board, dice, [0, 0]);
                yield return new Turn(board, dice, moves);
                board = Position.After(board, moves);
            }
        }
    }

    private static Samples Measure(List<Turn> turns, Action<Turn> work)
    {
        // One untimed pass over all turns first, so that first-call costs such as JIT compilation
        // stay mostly out of the samples.
        turns.ForEach(work);
        var samples = new Samples();
        foreach (var turn in turns)
            samples.Measure(() => work(turn));
        return samples;
    }

    private sealed record Turn(int[] Board, int[] Dice, List<Move> Moves);
}
