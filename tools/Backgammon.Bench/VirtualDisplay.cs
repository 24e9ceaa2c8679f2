using System.Diagnostics;

namespace Backgammon.Bench;

/// <summary>An X server of the benchmark's own, so that timing a window never opens one on the developer's desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Server = "Xvfb";

    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free display itself and writes its number to the given descriptor.
        _server = Process.Start(new ProcessStartInfo(Server, ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public static bool IsInstalled => IsOnPath(Server);

    public string Name { get; }

    public static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
