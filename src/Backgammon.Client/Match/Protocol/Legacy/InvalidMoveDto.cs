namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>The state to return to after a refused move.</summary>
public readonly record struct InvalidMoveDto(string Turn, int[] BoardState, int[] DiceValue, int[] DiceState);
