using Backgammon.Engine.Graphics;
using Backgammon.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>The game's window on the desktop.</summary>
public sealed unsafe class SdlWindow : IWindow, IDisposable
{
    public const int ShortestSide = 320;

    private const int IconSide = 128;
    private const float MostOfDisplay = 0.92f;
    private static readonly SKSizeI DefaultSize = new(1280, 720);

    private SKSizeI? _sizeBeforeTurn;

    public SdlWindow(string title, SKSizeI? size)
    {
        SDL_SetAppMetadata(title, null, "backgammon");
        // The click that brings one player's window to the front also counts as a click in it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Looking for a Wayland display where none can be reached prints complaints.
        if (OperatingSystem.IsLinux() && !CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the window on. Start the game from a desktop, or set DISPLAY.");

        var display = SDL_GetPrimaryDisplay();
        var start = size ?? FitOn(display, Scaled(DefaultSize, Math.Max(SDL_GetDisplayContentScale(display), 1)));
        Surface = GlSurface.TryCreate(title, start) ?? (WindowSurface)new CpuSurface(title, start);
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
    }

    public SKSizeI Size => Surface.PixelSize;

    public ScreenOrientation Orientation
    {
        get => Size.Height > Size.Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        set
        {
            if (value != Orientation)
                Turn();
        }
    }

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    internal WindowSurface Surface { get; }

    internal SDL_Window* Handle => Surface.Window;

    internal bool IsClosing { get; private set; }

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Quit() => IsClosing = true;

    public void Dispose()
    {
        Surface.Dispose();
        SDL_Quit();
    }

    internal void Show(SKColor ground)
    {
        SDL_ShowWindow(Handle);
        Surface.Present((canvas, _) =>
        {
            canvas.Clear(ground);
            return canvas.DeviceClipBounds;
        });
    }

    internal void SetIcon(IPicture icon)
    {
        var format = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var drawing = SKSurface.Create(format.WithAlphaType(SKAlphaType.Premul));
        icon.Draw(drawing.Canvas, format.Rect);
        var image = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        drawing.ReadPixels(format, image->pixels, image->pitch, 0, 0);
        SDL_SetWindowIcon(Handle, image);
        SDL_DestroySurface(image);
    }

    // A socket's name without a folder lies in the session's runtime folder.
    private static bool CanReachWayland() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } socket
        && (Path.IsPathRooted(socket) || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 });

    private static SKSizeI Scaled(SKSizeI size, float scale) => new((int)(size.Width * scale), (int)(size.Height * scale));

    private static SKRectI UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        SDL_GetDisplayUsableBounds(display, &area);
        return SKRectI.Create(area.x, area.y, area.w, area.h);
    }

    private static SKSizeI FitOn(SDL_DisplayID display, SKSizeI size)
    {
        var area = UsableArea(display);
        var room = Math.Min((float)area.Width / size.Width, (float)area.Height / size.Height);
        return room is > 0 and < 1 ? Scaled(size, room * MostOfDisplay) : size;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>Swaps the sides about the window's centre, as far as the display has room. Turning back restores the size.</summary>
    private void Turn()
    {
        var wanted = Orientation == ScreenOrientation.Landscape ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
        {
            IsFullScreen = false;
            SDL_RestoreWindow(Handle);
            SDL_SyncWindow(Handle);
            if (Orientation == wanted)
                return;
        }

        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        var display = SDL_GetDisplayForWindow(Handle);
        var size = _sizeBeforeTurn is { } before && before.Height > before.Width == (wanted == ScreenOrientation.Portrait)
            ? before
            : FitOn(display, new SKSizeI(height, width));
        _sizeBeforeTurn = new SKSizeI(width, height);

        var area = UsableArea(display);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(
            Handle,
            Math.Max(area.Left, Math.Min(x + (width - size.Width) / 2, area.Right - size.Width)),
            Math.Max(area.Top, Math.Min(y + (height - size.Height) / 2, area.Bottom - size.Height)));
        SDL_SyncWindow(Handle);
    }
}
