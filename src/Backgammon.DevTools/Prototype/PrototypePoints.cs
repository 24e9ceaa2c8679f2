namespace Backgammon.DevTools.Prototype;

/// <summary>
/// The prototype's 28 points: 0 the player's tray, 1 to 24 the board (White travels down to 1, Black up to 24), 25 White's
/// bar, 26 Black's bar, 27 Black's tray. A count on the board is negative for Black; bars and trays hold plain counts.
/// </summary>
public static class PrototypePoints
{
    public const int WhiteTray = 0;
    public const int WhiteBar = 25;
    public const int BlackBar = 26;
    public const int BlackTray = 27;
    public const int Count = 28;
    public const int CheckersPerSide = 15;
    public const int Checkers = 2 * CheckersPerSide;

    public static int[] Start()
    {
        var points = new int[Count];
        (points[1], points[6], points[8], points[12]) = (-2, 5, 3, -5);
        (points[13], points[17], points[19], points[24]) = (5, -3, -5, 2);
        return points;
    }
}
