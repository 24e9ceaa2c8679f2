namespace Backgammon.Server.Matches;

/// <summary>A running round as one of its players should see it. The board is in his view, with his checkers positive.</summary>
public sealed record MatchSnapshot(int RoundNumber, int TurnNumber, string HolderId, int[] DiceValue, int[] Board);
