using Backgammon.Rules;

namespace Backgammon.Server.Matches.Play;

/// <summary>How long the client takes to show things. The server waits these out, so that showing costs nobody his time.</summary>
internal static class Pacing
{
    /// <summary>The client pays no heed to "DiceRolled" for this long after the match's first turn has arrived.</summary>
    public static readonly TimeSpan OpeningDeafness = TimeSpan.FromSeconds(3.2);

    public static readonly TimeSpan OpeningRoll = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan Throw = TimeSpan.FromSeconds(1.5);
    public static readonly TimeSpan TakingBack = TimeSpan.FromSeconds(1.2);
    public static readonly TimeSpan BoardReset = TimeSpan.FromSeconds(2.5);
    public static readonly TimeSpan RoundBreak = TimeSpan.FromSeconds(3.5);

    private static readonly TimeSpan BeforeMove = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan LongestBotThought = TimeSpan.FromMilliseconds(3642);

    // A step's flight and pause end on whole frames, and so does the rest after the last move.
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(375);
    private static readonly TimeSpan AfterMoves = TimeSpan.FromMilliseconds(1200);

    /// <summary>The replay of a turn whose dice are already shown.</summary>
    /// <param name="botThinks">The client pauses before each move as a person would.</param>
    public static TimeSpan Replay(IReadOnlyList<Move> moves, bool botThinks) =>
        moves.Count * (botThinks ? LongestBotThought : BeforeMove) + moves.Sum(move => move.Steps.Count) * Step + AfterMoves;
}
