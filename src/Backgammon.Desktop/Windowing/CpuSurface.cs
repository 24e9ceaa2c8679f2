using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result into the window.</summary>
internal sealed unsafe class CpuSurface(string title, SKSizeI size) : WindowSurface(CreateWindow(title, size))
{
    private SKSurface? _pixels;

    public override void Present(Func<SKCanvas, bool, SKRectI> draw)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;

        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        var keeps = _pixels?.Canvas.DeviceClipBounds == format.Rect;
        if (!keeps)
        {
            _pixels?.Dispose();
            _pixels = SKSurface.Create(format);
        }

        var changed = draw(_pixels!.Canvas, keeps);
        changed.Intersect(format.Rect);
        if (changed.IsEmpty)
            return;

        // Only the changed pixels travel to the window, which matters when one small thing moves on a still screen.
        using var source = _pixels.PeekPixels();
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            CopyRows(source, target, changed);
        else
            SDL_ConvertPixels(
                format.Width, changed.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, source.GetPixels() + changed.Top * source.RowBytes, source.RowBytes,
                target->format, target->pixels + changed.Top * target->pitch, target->pitch);
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }

    /// <summary>Copies a rectangle of Skia's pixels into a window whose format lays out each pixel in the same four bytes.</summary>
    private static void CopyRows(SKPixmap source, SDL_Surface* target, SKRectI area)
    {
        const int pixelBytes = 4;
        var rowBytes = area.Width * pixelBytes;
        var from = (byte*)source.GetPixels() + area.Top * source.RowBytes + area.Left * pixelBytes;
        var to = (byte*)target->pixels + area.Top * target->pitch + area.Left * pixelBytes;
        for (var row = 0; row < area.Height; row++)
            Buffer.MemoryCopy(from + row * source.RowBytes, to + row * target->pitch, rowBytes, rowBytes);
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
