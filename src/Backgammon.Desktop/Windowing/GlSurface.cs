using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Backgammon.Desktop.Windowing;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    /// <summary>Set to "gl" or "cpu" to overrule the choice.</summary>
    private const string RendererVariable = "BACKGAMMON_RENDERER";

    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _target;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : base(window)
    {
        _context = context;
        _skia = skia;
        IsSynchronised = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Null where GL is missing or only emulated, which is slower than drawing on the processor directly.</summary>
    public static GlSurface? TryCreate(string title, SKSizeI size)
    {
        var choice = Environment.GetEnvironmentVariable(RendererVariable);
        var isForced = choice == "gl";
        if (choice == "cpu" || (!isForced && OperatingSystem.IsLinux() && !LinuxGraphicsDevices.Any(Path.Exists)))
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null && (isForced || IsHardware()) && GRGlInterface.Create(Load) is { } gl && GRContext.CreateGl(gl) is { } skia)
            return new GlSurface(window, context, skia);

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    // What a swap leaves in the back buffer is undefined, so each frame is drawn whole.
    public override void Present(Func<SKCanvas, bool, SKRectI> draw)
    {
        var size = PixelSize;
        if (_target?.Canvas.DeviceClipBounds.Size != size)
        {
            _target?.Dispose();
            using var screen = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _target = SKSurface.Create(_skia, screen, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(_target.Canvas, false);
        _skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _target?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    // GLX answers any name with a stub, and Skia crashes when it calls such an "egl" function.
    private static IntPtr Load(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsHardware()
    {
        var getString = (delegate* unmanaged<uint, IntPtr>)Load("glGetString");
        return getString is not null
            && Marshal.PtrToStringUTF8(getString(GlRenderer)) is { } renderer
            && !Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
