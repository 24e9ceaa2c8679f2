using Backgammon.Engine.Platform;
using SkiaSharp;

namespace Backgammon.Testing.Platform;

/// <summary>A window that exists only as its size and state.</summary>
public sealed class TestWindow : IWindow
{
    public SKSizeI Size { get; set; } = ScreenSize.Design;

    public ScreenOrientation Orientation
    {
        get => Size.Height > Size.Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        set => Size = value == Orientation ? Size : new SKSizeI(Size.Height, Size.Width);
    }

    public bool IsFullScreen { get; set; }

    public bool KeepAwake { get; set; }

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;

    /// <summary>The player starts the game again after quitting it.</summary>
    public void Reopen() => HasQuit = false;
}
