using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>
/// A newcomer's main menu at 1280x720 on the CPU, with the arrow that leads him to his first match swinging: each frame's update,
/// the share of frames that change any pixel, and the drawing of what changed onto the last frame in those, as the window does.
/// </summary>
internal sealed class NewcomerBenchmark : IBenchmark
{
    private const int Frames = 600;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new World(settings: """{ "interface": { "tutorialMaxLevel": 0 } }""");
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var sara = world.Launch(Language.English);
        sara.ChooseNewAccount();
        sara.EnterMenu();
        sara.Wait(2);
        sara.App.Draw(surface.Canvas);

        var (update, draw, area) = (new Samples(), new Samples(), new Samples());
        for (var frame = 0; frame < Frames; frame++)
        {
            update.Measure(() => sara.App.Frame(Frame));
            if (!sara.App.NeedsRedraw)
                continue;
            var changed = SKRectI.Empty;
            draw.Measure(() => changed = sara.App.DrawChanges(surface.Canvas));
            area.Add(100.0 * changed.Width * changed.Height / (1280 * 720));
        }

        return
        [
            ("newcomer_menu_update_ms_median", update.Median),
            ("newcomer_menu_drawing_frames_percent", 100.0 * draw.Count / Frames),
            ("newcomer_menu_draw_ms_median", draw.Median),
            ("newcomer_menu_draw_ms_p99", draw.P99),
            ("newcomer_menu_drawn_percent_median", area.Median),
        ];
    }
}
