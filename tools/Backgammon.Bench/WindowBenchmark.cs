using System.Diagnostics;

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
        var game = Path.Combine(AppContext.BaseDirectory, "Backgammon.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data", data, "--port", $"{Loopback.FreePort()}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["BACKGAMMON_LOG"] = "1" },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            var reading = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    if (line.StartsWith(FirstFrameLine, StringComparison.Ordinal))
                        return clock.Elapsed.TotalMilliseconds;
                }
                process.WaitForExit();
                throw new InvalidOperationException($"The game ended with {process.ExitCode} before its first frame.");
            });
            return reading.Wait(Patience) ? reading.Result : throw new TimeoutException("The game showed no first frame.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
