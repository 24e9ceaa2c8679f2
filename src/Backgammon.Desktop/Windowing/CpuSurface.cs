using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result into the window.</summary>
internal sealed unsafe class CpuSurface(string title, SKSizeI size) : WindowSurface(CreateWindow(title, size))
{
    private SKSurface? _pixels;

    public override void Present(Action<SKCanvas> draw)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;

        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (_pixels?.Canvas.DeviceClipBounds != format.Rect)
        {
            _pixels?.Dispose();
            _pixels = SKSurface.Create(format);
        }

        draw(_pixels.Canvas);
        using var source = _pixels.PeekPixels();
        SDL_ConvertPixels(
            format.Width, format.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, source.GetPixels(), source.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        _pixels?.Dispose();
        base.Dispose();
    }

    private static SDL_Window* CreateWindow(string title, SKSizeI size)
    {
        // Otherwise SDL sends the pixels through the same emulated GL that we are avoiding.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        return window is null ? throw new StartupException($"The window could not be opened: {SDL_GetError()}") : window;
    }
}
