namespace Backgammon.Rules;

/// <summary>The places of a board, seen by the side that travels from point 24 down to point 1.</summary>
public static class Slot
{
    public const int Tray = 0;
    public const int FirstPoint = 1;
    public const int LastHomePoint = 6;
    public const int LastPoint = 24;
    public const int Bar = 25;
    public const int OpponentBar = 26;
    public const int OpponentTray = 27;
    public const int Count = 28;
}
