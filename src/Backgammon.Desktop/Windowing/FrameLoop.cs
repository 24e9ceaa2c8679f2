using System.Diagnostics;
using System.Runtime.InteropServices;
using Backgammon.Desktop.Services;
using Backgammon.Engine.Core;
using SkiaSharp;

namespace Backgammon.Desktop.Windowing;

/// <summary>Runs the app in the window until it closes: at 60 frames a second while anything happens, and dozing otherwise.</summary>
internal sealed class FrameLoop(SdlWindow window, GameApp app)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan DozingInterval = TimeSpan.FromSeconds(1.0 / 20);
    private static readonly TimeSpan DozeAfter = TimeSpan.FromSeconds(1);

    // Where presenting waits for the display, a full sleep on top of that would miss every other refresh.
    private static readonly TimeSpan SynchronisedInterval = TimeSpan.FromMilliseconds(13);

    private readonly SdlEvents _events = new(window, app);
    private readonly Stopwatch _time = new();
    private TimeSpan _frameStart;
    private TimeSpan _lastActivity;
    private bool _dozing;

    /// <summary>Runs one frame, and draws it if anything changed. Returns whether it drew.</summary>
    public bool Step()
    {
        _time.Start();
        var previous = _frameStart;
        _frameStart = _time.Elapsed;
        var hadInput = _events.Pump();
        app.Viewport.PixelSize = window.Size;
        app.Frame(_frameStart - previous);
        _events.FollowApp();

        var draws = (app.NeedsRedraw || _events.IsExposed) && !window.IsMinimised;
        if (draws)
        {
            // Uncovered, the window may have lost any of its pixels.
            var exposed = _events.IsExposed;
            _events.IsExposed = false;
            window.Surface.Present((canvas, keeps) => keeps && !exposed ? app.DrawChanges(canvas) : DrawAll(canvas));
        }

        if (draws || hadInput)
            _lastActivity = _frameStart;
        return draws;
    }

    private SKRectI DrawAll(SKCanvas canvas)
    {
        app.Draw(canvas);
        return canvas.DeviceClipBounds;
    }

    public void Run(Action betweenFrames)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        while (!window.IsClosing)
        {
            var drew = Step();
            using (app.Enter())
                Guard.Run(betweenFrames);

            var interval = drew && window.Surface.IsSynchronised ? SynchronisedInterval : Interval;
            if (_frameStart - _lastActivity > DozeAfter)
            {
                // What the screens before this one freed goes back to the system once, as the game starts to doze.
                if (!_dozing)
                    NativeHeap.Trim(window.Size);
                else
                    NativeHeap.CollectDozingGarbage();
                _dozing = true;
                _events.Wait(Remaining(DozingInterval));
            }
            else
            {
                _dozing = false;
                SDL.SDL3.SDL_DelayNS((ulong)Remaining(interval).TotalNanoseconds);
            }
        }
    }

    // The first signal closes the window in good order; a second one ends the process.
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = !window.IsClosing;
        window.Quit();
    }

    private TimeSpan Remaining(TimeSpan interval) => TimeSpan.FromTicks(Math.Max((_frameStart + interval - _time.Elapsed).Ticks, 0));
}
