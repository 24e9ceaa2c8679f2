/*
 * Gives a window test a private screen: Xvfb and openbox run as child processes, and the game and
 * the tools that drive it reach them through DISPLAY. The constructor starts the server, then the
 * window manager, and picks a port; Start and StartProbe launch a program on that display, folder
 * and port. Do sends input through xdotool, and ColourAt reads a pixel back from a picture taken
 * by ffmpeg.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Backgammon.Desktop.Tests.Harness;

/// <summary>An X server with a window manager, a data folder and a port, all of a test's own.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess _server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-nolisten", "tcp", "-noreset"]);
    private readonly ChildProcess _windowManager;
    private readonly (string Name, string Value) _display;

    public VirtualDesktop()
    {
        // With -displayfd 1 Xvfb picks a free display and writes its number to standard output, so
        // this read both waits for the server and learns its name.
        _display = ("DISPLAY", $":{_server.ReadLine()}");
        _windowManager = new ChildProcess("openbox", ["--startup", "echo ready"], _display, ("HOME", Folder.Path));
        _windowManager.Expect("ready");

        // Port 0 lets the system choose a free port. The listener closes when the constructor
        // returns, which leaves the port for the game to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public TemporaryFolder Folder { get; } = new();

    public int Port { get; }

    /// <summary>
    /// Arguments are split at single spaces, so no value among them may hold one. The caller's
    /// environment comes last because a test may name SDL_AUDIO_DRIVER again.
    /// </summary>
    public ChildProcess Start(string assembly, string arguments, params (string, string)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, assembly), "--data", Folder.Path, "--port", $"{Port}", .. arguments.Split(' ')],
        [_display, ("SDL_AUDIO_DRIVER", "none"), .. environment]);

    public ChildProcess StartProbe(string arguments, params (string, string)[] environment) =>
        Start("Backgammon.Desktop.Tests.dll", $"--dev {ProbeScene.Key} {arguments}", environment);

    /// <summary>Runs an xdotool command; %1 in it is the game's window.</summary>
    public void Do(string command)
    {
        // The search puts the window it finds on xdotool's stack, where %1 in the same run refers
        // to it.
        string[] search = command.Contains("%1") ? ["search", "--name", "^Backgammon"] : [];
        using var tool = new ChildProcess("xdotool", [.. search, .. command.Split(' ')], _display);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {string.Join(' ', tool.Errors)}");
    }

    /// <summary>The colour on the screen at a point of the game's window.</summary>
    public SKColor ColourAt(int x, int y)
    {
        using var search = new ChildProcess("xdotool", ["search", "--name", "^Backgammon"], _display);
        var file = Folder.File("screen.png");
        // Grabbing by window id makes x and y count from the window's corner, not the screen's.
        string[] window = ["-f", "x11grab", "-draw_mouse", "0", "-window_id", search.ReadLine(), "-i", _display.Value];
        using var grab = new ChildProcess("ffmpeg", ["-nostdin", "-y", .. window, "-frames:v", "1", file]);
        Assert.True(grab.WaitForExit() == 0, string.Join('\n', grab.Errors));
        using var picture = SKBitmap.Decode(file);
        return picture.GetPixel(x, y);
    }

    public void Dispose()
    {
        // The window manager is a client of the server and has its home in the folder, so it ends
        // before both.
        _windowManager.Dispose();
        // A killed X server would leave its socket behind.
        _server.Terminate();
        _server.Dispose();
        Folder.Dispose();
    }
}
