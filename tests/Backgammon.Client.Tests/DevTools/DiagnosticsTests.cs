/*
 * Starts the diagnostics scene in a test world, runs its probes to their end and judges them by
 * what they write to the player's log. The page test replaces the HTTP answers with scripted ones;
 * the ping test addresses the machine itself. Settings are changed after the scene has loaded and
 * before the probe starts.
 */
using System.Net;
using Backgammon.DevTools;
using Backgammon.DevTools.Offline;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.DevTools;

public sealed class DiagnosticsTests
{
    private const string Page = "http://127.0.0.1:9/online";

    [Fact]
    public void ThePageLoopEndsAfterFiveFailuresInARowAndASuccessStartsTheCountAgain()
    {
        using var world = new World { Install = DevScenes.All.Single(scene => scene.Name == DiagnosticsScene.SceneName).Install };
        var player = world.Launch();
        player.Open(DiagnosticsScene.SceneName);
        player.Wait(0.5);
        player.Screenshot("diagnostics");
        var scene = player.Find<DiagnosticsScene>();
        player.Get<DiagnosticsSettings>().WebPage = Page;

        // The second request is answered; every other one fails.
        var requests = 0;
        // Request 1 fails, request 2 succeeds and requests 3 to 7 fail. The success resets the
        // count, so the log shows Error 1 twice, and the fifth failure in a row is logged as the
        // closing line instead of an Error 5.
        player.Platform.Http.Respond = (request, _) => ++requests == 2
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("ok") })
            : throw new HttpRequestException("refused");
        player.Complete(scene.Probes.StartPing3());

        var lines = player.Log.Select(entry => entry.Message).Where(line => line.StartsWith("Ping", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            ["Ping Error 1", "Ping Success 1", "Ping Error 1", "Ping Error 2", "Ping Error 3", "Ping Error 4", "Pinging Failed with 4 try"],
            lines);
        Assert.All(player.Platform.Http.Requests, request => Assert.Equal(Page, request.RequestUri!.AbsoluteUri));
    }

    [Fact]
    public void APingOfThisMachineTakesSomeMilliseconds()
    {
        using var world = new World { Install = DevScenes.All.Single(scene => scene.Name == DiagnosticsScene.SceneName).Install };
        var player = world.Launch();
        player.Open(DiagnosticsScene.SceneName);
        player.Wait(0.5);
        player.Get<DiagnosticsSettings>().PingAddress = IPAddress.Loopback.ToString();
        player.Complete(player.Find<DiagnosticsScene>().Probes.StartPing());

        var messages = player.Log.Select(entry => entry.Message).ToList();
        // Reads only what follows the last "Ping" line and passes over "Null" lines, so the first
        // other message must be the time as a whole number.
        var result = messages.Skip(messages.LastIndexOf("Ping") + 1).First(line => line != "Null");
        Assert.True(long.TryParse(result, out _), result);
    }
}
