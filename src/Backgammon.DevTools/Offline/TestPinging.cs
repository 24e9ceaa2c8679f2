using System.Net.NetworkInformation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Web;
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.Offline;

/// <summary>
/// Four connectivity probes that write what they find to the log. The pings go through the system's ping interface, and
/// the pages through the game's own web gate. The two loops end after five failures in a row, or with the scene.
/// </summary>
public sealed class TestPinging(
    NetworkManager networkManager, ServerConfig config, HttpSender sender, HttpRequest requests, DiagnosticsSettings settings, Lifetime lifetime)
{
    public const int MaxFailures = 3;
    public const int PageTimeoutSeconds = 15;
    public const int PingTimeoutSeconds = 5;
    public const int BetweenSuccessesSeconds = 5;

    public void Disconnect() => networkManager.DestroyConnection();

    /// <summary>One ping of the configured host.</summary>
    public async Task StartPing()
    {
        Log.Info("Ping");
        using var ping = new Ping();
        var reply = ping.SendPingAsync(settings.PingAddress, PingTimeoutSeconds * 1000);
        while (!reply.IsCompleted)
        {
            Log.Info("Null");
            await lifetime.NextFrame();
        }

        try
        {
            var answer = await reply;
            Log.Info(answer.Status == IPStatus.Success ? $"{answer.RoundtripTime}" : $"{answer.Status}");
        }
        catch (PingException error)
        {
            Log.Info($"Ping failed: {error.Message}");
        }
    }

    /// <summary>Whether the page that the game checks the internet with can be fetched.</summary>
    public async Task StartPing2()
    {
        var transfer = await sender.Send(requests.Get(Statics.DomainToCheckInternetConnection), lifetime);
        Log.Info($"{transfer.Result != TransferResult.ConnectionError}");
    }

    /// <summary>Fetches the page again and again, every few seconds while it answers.</summary>
    public Task StartPing3() => Loop("New Request", PageTimeoutSeconds, async probe =>
    {
        var transfer = await sender.Send(requests.Get(settings.WebPage), probe);
        return transfer.Result == TransferResult.Success ? "" : null;
    });

    /// <summary>Pings the game server again and again, every few seconds while it answers.</summary>
    public Task StartPing4() => Loop("New ping", PingTimeoutSeconds, async probe =>
    {
        using var ping = new Ping();
        var reply = await probe.Await(ping.SendPingAsync(config.GameIP, PingTimeoutSeconds * 1000));
        // Counting any finished ping, an unreachable server would be logged as a success in no time.
        return reply.Status == IPStatus.Success ? $"{reply.RoundtripTime}" : null;
    });

    /// <summary>Runs the probe until it has failed five times in a row. A probe answers what to log with its success, or null.</summary>
    private async Task Loop(string title, int timeoutSeconds, Func<Lifetime, Task<string?>> probe)
    {
        var failures = 0;
        while (!lifetime.HasEnded)
        {
            Log.Info(title);
            if (await Within(timeoutSeconds, probe) is { } success)
            {
                Log.Info($"Ping Success {(success.Length > 0 ? success : failures)}");
                failures = 0;
                await lifetime.Wait(BetweenSuccessesSeconds);
                await lifetime.NextFrame();
                continue;
            }

            if (failures > MaxFailures)
            {
                Log.Info($"Pinging Failed with {failures} try");
                return;
            }

            failures++;
            Log.Info($"Ping Error {failures}");
            await lifetime.NextFrame();
        }
    }

    private async Task<string?> Within(int seconds, Func<Lifetime, Task<string?>> probe)
    {
        var attempt = lifetime.Child();
        var timeout = attempt.Wait(seconds);
        try
        {
            var work = probe(attempt);
            return await Task.WhenAny(work, timeout) == work ? await work : null;
        }
        catch (Exception error) when (error is PingException or OperationCanceledException && !lifetime.HasEnded)
        {
            return null;
        }
        finally
        {
            attempt.End();
        }
    }
}
