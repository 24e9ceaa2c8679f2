/*
 * Records the orientation in ScreenManager before giving it to the window, so code that reacts to
 * the window's change already reads the new value.
 */
using Backgammon.Client.Foundation.Screen;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Match.Hud;

/// <summary>Turns the match, and the window with it.</summary>
public static class MatchScreen
{
    public static void TurnMatch(this IWindow window, bool portrait)
    {
        ScreenManager.IsScreenOrientationPortrait = portrait;
        window.Orientation = portrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
    }
}
