namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A turn finished without moves, with how much of the dice it used.</summary>
public readonly record struct FinishTurnDto(int[] DiceState);
