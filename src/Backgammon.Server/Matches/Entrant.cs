namespace Backgammon.Server.Matches;

/// <summary>A player who enters a match. He gets double score only if he is entitled to it.</summary>
public sealed record Entrant(int PlayerId, bool WantsDoubleScore = false);
