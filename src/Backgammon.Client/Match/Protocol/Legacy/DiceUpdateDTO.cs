namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>How much of the dice is used now.</summary>
public sealed record DiceUpdateDTO(int[] DiceState);
