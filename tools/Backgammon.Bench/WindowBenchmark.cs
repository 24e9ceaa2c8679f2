namespace Backgammon.Bench;

/// <summary>
/// Starts the real game in a window on a virtual display and times each start up to its first frame: the first start in a new
/// data folder, and the median of the starts after it, which find the methods the first one noted compiled ahead.
/// </summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int Starts = 6;
    private const string FirstFrameLine = "First frame after";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<(string Name, double Value)> Run()
    {
        if (!VirtualDisplay.IsInstalled)
        {
            Console.Error.WriteLine("The window's first frame is not timed: Xvfb is not installed.");
            return [];
        }

        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("backgammon-bench-");
        try
        {
            var starts = Enumerable.Range(0, Starts).Select(_ => TimeToFirstFrame(display.Name, data.FullName)).ToList();
            var later = new Samples();
            starts.Skip(1).ToList().ForEach(later.Add);
            return [("window_first_frame_ms_first_start", starts[0]), ("window_first_frame_ms", later.Median)];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double TimeToFirstFrame(string display, string data)
    {
        using var game = new WindowedGame(display, data, Loopback.FreePort());
        return game.MillisecondsUntil(FirstFrameLine, Patience);
    }
}
