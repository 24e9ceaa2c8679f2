namespace Backgammon.Engine.Platform;

/// <summary>Which side of the window is the longer one.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
