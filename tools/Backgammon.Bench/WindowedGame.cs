using System.Collections.Concurrent;
using System.Diagnostics;

namespace Backgammon.Bench;

/// <summary>The real game in a window on a virtual display, with its own server, whose log lines can be waited for.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly BlockingCollection<string> _lines = [];
    private readonly Process _process;

    /// <param name="port">The local server's; an account is kept for the server it was made on.</param>
    public WindowedGame(string display, string data, int port)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Backgammon.Desktop.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", [game, "--data", data, "--port", $"{port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["BACKGAMMON_LOG"] = "1" },
        })!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                _lines.Add(text);
            else
                _lines.CompleteAdding();
        };
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>The time from the start to the first log line that begins so.</summary>
    public double MillisecondsUntil(string start, TimeSpan patience)
    {
        var deadline = _clock.Elapsed + patience;
        while (_lines.TryTake(out var line, Remaining(deadline)))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return _clock.Elapsed.TotalMilliseconds;
        }

        throw _lines.IsCompleted
            ? new InvalidOperationException($"The game ended with {_process.ExitCode} before \"{start}\".")
            : new TimeoutException($"The game wrote no \"{start}\".");
    }

    /// <summary>Closes the window as its player would, which lets it store its settings.</summary>
    public void Close()
    {
        Process.Start("kill", ["-TERM", $"{_process.Id}"])!.WaitForExit();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _lines.Dispose();
    }

    private TimeSpan Remaining(TimeSpan deadline) => TimeSpan.FromTicks(Math.Max((deadline - _clock.Elapsed).Ticks, 0));
}
