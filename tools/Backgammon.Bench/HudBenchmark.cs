using System.Diagnostics;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>
/// A whole client's frames at 1280x720 on the CPU: a running turn with its HUD, and a won mars from the end of the match through
/// its result panel's entrance. Until the panel comes, frames come at 60 a second, as in the window; it enters at once, and a frame
/// that needs a picture that it is painting ahead on other threads waits for it, as there. The figures are the frames' own work.
/// </summary>
internal sealed class HudBenchmark : IBenchmark
{
    private const int Frames = 300;
    private const int ResultFrames = 360;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new World();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var client = world.SignUp("Sara", Language.Persian, coins: 5000);
        var terms = MatchTerms.ForLeague(world.Server.Get<ServerSettings>().Leagues[1]) with { StarterId = client.Id };
        var player = world.StartMatch(terms, client)[client];
        player.WaitForMoves();

        Measure(Frames);
        var turn = Measure(Frames);
        client.Get<GameplayEventManager>().EndGame(
            new GameEndDTO { GameEndReason = GameEndReason.Normal, Winner = player.State.LocalPlayerId, MarsHappend = true });
        var shown = TimeSpan.MaxValue;
        var result = Measure(ResultFrames, paced: elapsed =>
        {
            if (shown == TimeSpan.MaxValue && client.FindAll<ResultPanelView>().Any())
                shown = elapsed;
            return shown == TimeSpan.MaxValue;
        });
        if (!client.FindAll<ResultPanelView>().Any())
            throw new InvalidOperationException("The result panel never came.");
        return
        [
            ("hud_frame_ms_median", turn.Median),
            ("hud_frame_ms_p99", turn.P99),
            ("result_frame_ms_median", result.Median),
            ("result_frame_ms_p99", result.P99),
        ];

        Samples Measure(int frames, Func<TimeSpan, bool>? paced = null)
        {
            var samples = new Samples();
            for (var frame = 0; frame < frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                samples.Measure(() =>
                {
                    world.RunFrame(Frame);
                    client.App.Draw(surface.Canvas);
                });
                if (paced?.Invoke(frame * Frame) == true && Frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
            }
            return samples;
        }
    }
}
