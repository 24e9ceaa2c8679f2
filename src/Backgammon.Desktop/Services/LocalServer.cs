/*
 * Runs the local server in the background for as long as the game lives, provided that the port is
 * free. Start launches a task that tries the port, and tries again every second while another
 * process holds it. Once hosting, the task sleeps until Dispose cancels it, which shuts the host
 * down. Dispose waits for that to finish.
 */
using System.Net;
using System.Net.Sockets;
using Backgammon.Engine.Core;
using Backgammon.Server.Hosting;
using ServerLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Backgammon.Desktop.Services;

/// <summary>Hosts the local server as soon as nobody else does: at once, or when the window that did has closed.</summary>
internal sealed class LocalServer(string folder, int port) : IDisposable
{
    private const SocketError PortInUse = SocketError.AddressAlreadyInUse;
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// Already completed, so Dispose has nothing to wait for when Start was never called.
    /// </summary>
    private Task _running = Task.CompletedTask;

    public void Start(AppLog log) => _running = Task.Run(() => RunAsync(log));

    public void Dispose()
    {
        // Cancelling must come first: the task may be in an endless delay, and waiting for it
        // would otherwise never return.
        _closing.Cancel();
        _running.GetAwaiter().GetResult();
    }

    private async Task RunAsync(AppLog log)
    {
        try
        {
            ServerHost? started;
            // Null means that the port is taken, and is the only result that leads to another try;
            // other failures end the loop in the catch below.
            while ((started = await TryStartAsync(log)) is null)
                await Task.Delay(LookInterval, _closing.Token);

            // Cancellation leaves the delay below by an exception, and the host is disposed on the
            // way out, before the catch runs.
            await using var host = started;
            log.Write(LogLevel.Info, $"Hosting the local server on port {port}");
            await Task.Delay(Timeout.Infinite, _closing.Token);
        }
        catch (Exception error)
        {
            // Cancellation during closing is the normal way out and is not logged.
            if (!_closing.IsCancellationRequested)
                log.Write(LogLevel.Exception, $"backgammon: The local server in {folder} could not start: {error.Message}");
        }
    }

    private async Task<ServerHost?> TryStartAsync(AppLog log)
    {
        try
        {
            // Trying the port costs far less than building a server only to learn that it is taken.
            using (var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
                probe.Bind(new IPEndPoint(IPAddress.Loopback, port));

            // Another process can still take the port after the probe lets go of it;
            // PortTakenException then leads to the same null.
            return await ServerHost.StartAsync(folder, Write, port);
        }
        catch (Exception error) when (error is PortTakenException or SocketException { SocketErrorCode: PortInUse })
        {
            return null;
        }

        // Server errors become exceptions in the game's log, the level that the console shows even
        // when BACKGAMMON_LOG is unset.
        void Write(ServerLogLevel level, string message) =>
            log.Write(level >= ServerLogLevel.Error ? LogLevel.Exception : LogLevel.Info, $"Server: {message}");
    }
}
