using System.Globalization;
using System.Runtime;
using Backgammon.Client;
using Backgammon.Client.Foundation.Logging;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Desktop.Services;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>
/// One whole client, drawn at 1280x720 on the CPU, plays practice matches against the bot one after another on the stepped clock
/// and goes back to the main menu after each. The process's memory after a full collection at the fifth and at the last one, the
/// server in the same process included. The native heap is kept as the window keeps it, and trimmed as the window trims it
/// once it rests on the menu: otherwise the picture cache fills towards its budget with each screen seen for the first time,
/// which is no growth of the client's own.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int FirstCounted = 5;
    private const int Matches = 25;
    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly TimeSpan DrawingInterval = TimeSpan.FromSeconds(1);

    public IEnumerable<(string Name, double Value)> Run()
    {
        NativeHeap.Configure();
        using var world = new World(seed: 3);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var sara = world.SignUp("Sara");
        var readings = new Dictionary<int, long>();
        for (var match = 1; match <= Matches; match++)
        {
            var table = world.StartPractice(sara);
            var drawnAt = world.Clock.GetUtcNow();
            table.PlayUntil(() =>
            {
                // Drawing every frame would take minutes a match; one a second reaches every cache all the same.
                if (world.Clock.GetUtcNow() - drawnAt >= DrawingInterval)
                    (drawnAt, _) = (world.Clock.GetUtcNow(), Draw());
                return table.IsOver;
            });
            sara.WaitUntil(() => sara.CanClick(Texts.Game.Continue), seconds: 60);
            sara.Click(Texts.Game.Continue);
            sara.WaitForScene(Statics.SceneNames.MainMenu, seconds: 60);
            sara.Wait(2);
            Draw();

            // The harness keeps the logs in memory, the log file too, where the game has it on disk.
            sara.ClearLog();
            sara.Platform.Folder.Delete(LogManager.FileName);
            world.ServerLog.Clear();
            if (match >= FirstCounted)
            {
                NativeHeap.Trim(new SKSizeI(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height));
                readings[match] = MemoryInUse();
            }
        }

        Console.Error.WriteLine($"Memory in use after each match from the {FirstCounted}th, in MB: {string.Join(" ", readings.Values.Select(bytes => (bytes / BytesPerMegabyte).ToString("0.#", CultureInfo.InvariantCulture)))}");
        return [("match_memory_growth_mb", (readings[Matches] - readings[FirstCounted]) / BytesPerMegabyte)];

        bool Draw()
        {
            sara.App.Draw(surface.Canvas);
            return true;
        }
    }

    /// <summary>The live managed heap, and the process's anonymous memory that the collector has not committed: native memory.</summary>
    private static long MemoryInUse()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var managed = GC.GetTotalMemory(forceFullCollection: false);
        var native = ProcessStatus.Kilobytes("RssAnon") * 1024 - GC.GetGCMemoryInfo().TotalCommittedBytes;
        return managed + native;
    }
}
