/*
 * Starts a program with its output redirected and lets a test follow it line by line. Standard
 * output arrives on background threads and goes into a blocking queue, from which ReadLine and
 * Expect take it; error lines are kept apart and quoted when a wait fails. A test ends the program
 * with Terminate or lets it finish by itself, and Dispose kills whatever still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Backgammon.Desktop.Tests.Harness;

/// <summary>A program run by a test, cut off from the developer's own desktop, whose lines can be awaited.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly string[] DesktopVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "DBUS_SESSION_BUS_ADDRESS"];

    private readonly Process _process;
    private readonly BlockingCollection<string> _unread = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Removed before the caller's variables are applied, so a test can still set a display of
        // its own.
        Array.ForEach(DesktopVariables, name => start.Environment.Remove(name));
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // The handlers are attached before reading begins, so that no early line is lost.
        _process.OutputDataReceived += (_, line) => Receive(line.Data);
        _process.ErrorDataReceived += (_, line) => Errors.AddRange(line.Data is null ? [] : [line.Data]);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public List<string> Errors { get; } = [];

    /// <summary>
    /// TryTake gives up after the 60 seconds, or at once when the output has ended and the queue is
    /// empty, so a program that crashed fails the test without the full wait.
    /// </summary>
    public string ReadLine(string awaited = "a line") => _unread.TryTake(out var line, Patience)
        ? line
        : throw new TimeoutException($"Waited in vain for {awaited}. {string.Join('\n', Errors.ToArray())}");

    /// <summary>Reads up to a line that begins so, and returns the lines before it.</summary>
    public List<string> Expect(string beginning)
    {
        var before = new List<string>();
        // The time limit starts anew for each line. The matching line is consumed but not
        // returned, so the next read begins after it.
        while (ReadLine($"'{beginning}' after [{string.Join(", ", before)}]") is var line
            && !line.StartsWith(beginning, StringComparison.Ordinal))
            before.Add(line);
        return before;
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        // The overload with a time limit can return before the redirected output has been read to
        // its end; this one waits for that too.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at log-out.</summary>
    public int Terminate()
    {
        // Without a signal name, kill sends SIGTERM, which the program can handle, unlike the Kill
        // in Dispose.
        using var kill = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Receive(string? line)
    {
        // Null marks the end of the stream. Completing the queue wakes a waiting reader, which
        // would otherwise sit out its whole time limit.
        if (line is null)
            _unread.CompleteAdding();
        else
            _unread.Add(line);
    }
}
