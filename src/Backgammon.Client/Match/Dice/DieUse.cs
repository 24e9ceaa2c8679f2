namespace Backgammon.Client.Match.Dice;

/// <summary>How much of a die has been played. Only the die of a double can be half used.</summary>
public enum DieUse
{
    Unused,
    HalfUsed,
    Used,
}
