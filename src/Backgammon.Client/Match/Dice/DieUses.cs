namespace Backgammon.Client.Match.Dice;

/// <summary>Reads a turn's dice state for display.</summary>
public static class DieUses
{
    public static DieUse Of(int state, bool isDouble) => state switch
    {
        <= 0 => DieUse.Unused,
        1 when isDouble => DieUse.HalfUsed,
        _ => DieUse.Used,
    };
}
