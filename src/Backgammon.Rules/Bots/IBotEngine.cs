namespace Backgammon.Rules.Bots;

/// <summary>Chooses the moves of one turn.</summary>
public interface IBotEngine
{
    /// <summary>The moves in playing order; empty when nothing is played.</summary>
    KeyValue[] GetBestMoves(IReadOnlyList<Dice> roll);

    /// <summary>Whether the two sides have no more contact.</summary>
    bool PlayersPassed();
}
