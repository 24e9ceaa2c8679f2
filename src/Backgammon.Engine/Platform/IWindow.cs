using SkiaSharp;

namespace Backgammon.Engine.Platform;

/// <summary>The window that the game is shown in.</summary>
public interface IWindow
{
    /// <summary>The size in pixels.</summary>
    SKSizeI Size { get; }

    /// <summary>Setting the other orientation reshapes the window.</summary>
    ScreenOrientation Orientation { get; set; }

    bool IsFullScreen { get; set; }

    /// <summary>Holds off the screen saver.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Closes the window and ends the game after the current frame.</summary>
    void Quit();
}
