using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>A native window together with a way of getting Skia's pixels into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    protected const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public SDL_Window* Window => window;

    /// <summary>Whether presenting waits for the display's refresh.</summary>
    public bool IsSynchronised { get; protected init; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// Has a frame drawn and shows it. The drawing is told whether the canvas still holds the last frame, and answers with the
    /// pixels it drew over.
    /// </summary>
    public abstract void Present(Func<SKCanvas, bool, SKRectI> draw);

    public virtual void Dispose() => SDL_DestroyWindow(window);
}
