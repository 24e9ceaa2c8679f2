using System.Diagnostics;

namespace Backgammon.Bench;

/// <summary>The stand-alone server in a process of its own, on a free loopback port with a new data folder. Disposing it ends both.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string ListeningLine = "Listening on";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("backgammon-bench-server-");
    private readonly Process _process;
    private int _errors;

    /// <param name="settings">What the server's settings.json in its data folder overrides, if anything.</param>
    public ServerProcess(string? settings = null)
    {
        Port = Loopback.FreePort();
        if (settings is not null)
            File.WriteAllText(Path.Combine(_data.CreateSubdirectory("server").FullName, "settings.json"), settings);
        var server = Path.Combine(AppContext.BaseDirectory, "Backgammon.Server.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", [server, "--data", _data.FullName, "--port", $"{Port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 })
                Interlocked.Increment(ref _errors);
        };
        _process.BeginErrorReadLine();
        var listening = Task.Run(() =>
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(ListeningLine, StringComparison.Ordinal))
                    return true;
            }
            return false;
        });
        if (!listening.Wait(Patience) || !listening.Result)
            throw new InvalidOperationException("The server did not start listening.");

        // The rest of its log is read only so that its pipe never fills.
        _ = Task.Run(() => _process.StandardOutput.ReadToEnd());
    }

    public int Port { get; }

    public int ProcessId => _process.Id;

    /// <summary>Lines logged as errors so far.</summary>
    public int Errors => Volatile.Read(ref _errors);

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }
}
