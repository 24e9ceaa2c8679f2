using Backgammon.Rules.Bots.Heuristic;
using Backgammon.Rules.Legal;
using SearchEngine = Backgammon.Rules.Bots.Search.Engine;
using Side = Backgammon.Rules.Bots.Search.Player.Color;

namespace Backgammon.Rules.Bots;

/// <summary>Plays whole legal turns with either engine. Boards and moves are in the mover's view, with his checkers positive.</summary>
public sealed class BotPlayer(Random random, Action<string>? log = null)
{
    private const int OwnColor = 1;
    private const int OwnSeat = 0;

    private readonly AiLogic _heuristic = new(random, log);

    /// <summary>Whether the sides have no more contact. Either side's view gives the same answer while both have checkers left.</summary>
    public static bool PlayersPassed(int[] board, Action<string>? log = null) =>
        new SearchEngine(Side.White, board, Config.Trained, log).PlayersPassed();

    /// <summary>The single-die moves that finish the turn from the given dice state; none when it has to be passed.</summary>
    /// <param name="lastMoves">The moves made so far in the turn, with their hits, as the rules take them.</param>
    public List<Move> ChooseTurn(
        BotKind kind, Config weights, int[] board, int[] diceValue, int[] diceState, IReadOnlyList<Move>? lastMoves = null)
    {
        var turn = new TurnProgress(board, diceValue, diceState, lastMoves ?? []);
        var dice = DiceUse.Remaining(diceValue, diceState);
        if (dice.Count == 0)
            return [];

        var moves = kind == BotKind.Heuristic ? AskHeuristic(board, diceValue, dice) : AskSearch(board, weights, dice);
        return TurnCheck.Finishes(turn, moves) ? moves : BestOffered(turn);
    }

    /// <summary>What the search engine plays with these dice, without the check that the turn is complete.</summary>
    public static List<Move> AskSearch(int[] board, Config weights, List<int> dice)
    {
        var engine = new SearchEngine(Side.White, board, weights);
        var moves = engine.GetBestMoves(engine.EngineGame.FakeRoll(dice));
        return Move.ReverseMovesWithEmptySubMoves(moves.Select(move => move.ToMove()));
    }

    private List<Move> AskHeuristic(int[] board, int[] diceValue, List<int> dice)
    {
        _heuristic.CalculateAiBoard(diceValue[0], diceValue[1], board, OwnColor, OwnSeat);
        List<Move> moves = [.. _heuristic.GetBestMoves([]).Take(dice.Count).Select(move => move.ToMove())];
        if (StandardRules.TryPlay(board, dice, moves) is (var after, { Count: > 0 } unused))
            moves.AddRange(_heuristic.ForceMove(after, unused, OwnColor, OwnSeat).Select(move => move.ToMove()));
        return moves;
    }

    /// <summary>Of the turns that the rules offer, the one the heuristic likes best.</summary>
    private static List<Move> BestOffered(TurnProgress turn)
    {
        var best = turn.Endings().MaxBy(ending => BoardEvaluator.CalculateBoardValue(WithHitsCountedUp(ending.Board)))!;
        var added = best with { History = [.. best.History.Skip(turn.History.Count)] };
        return [.. added.Moves.SelectMany(move => move.Steps)];
    }

    private static int[] WithHitsCountedUp(int[] board) =>
        [.. board[..Slot.OpponentBar], -board[Slot.OpponentBar], board[Slot.OpponentTray]];
}
