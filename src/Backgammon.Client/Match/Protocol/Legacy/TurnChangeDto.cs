namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A new turn, with its end as a Unix time.</summary>
public readonly record struct TurnChangeDto(string Turn, long ExpirationUtc, int[] DiceValue, int[] Board)
{
    public int[] DiceState { get; } = [0, 0];
}
