/*
 * Scrolls a gallery scene by a fixed step each frame, first unmeasured and then timed until the
 * list reaches its end. Both phases run the same local function, so the timed part goes on from
 * where the warm-up left the list.
 */
using Backgammon.DevTools.Widgets;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>Updates and draws the widget gallery on the CPU at 1280x720 while its thousand rows scroll from end to end.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const float UnitsPerFrame = 24;

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var host = new TestHost(services => services.AddScene<WidgetGallery>(WidgetGallery.SceneName));
        host.Open(WidgetGallery.SceneName);
        var (app, list, frames) = (host.App, host.Find<ScrollView>(), new Samples());
        using var surface = SKSurface.Create(new SKImageInfo(app.Viewport.PixelSize.Width, app.Viewport.PixelSize.Height));

        // The warm-up scrolls too: 300 frames of 24 units ask for 7200, so samples come only from
        // what the list has beyond that.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();
        while (list.Progress < 1)
            frames.Measure(Frame);
        return [("frame_ms_median", frames.Median), ("frame_ms_p99", frames.P99)];

        void Frame()
        {
            list.ScrollTo(list.Offset + UnitsPerFrame);
            app.Frame(TestHost.FrameTime);
            app.Draw(surface.Canvas);
        }
    }
}
