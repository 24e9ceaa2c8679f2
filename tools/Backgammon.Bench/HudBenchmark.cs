using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>A whole client's frames at 1280x720 on the CPU: a running turn with its HUD, and the entrance of a won mars.</summary>
internal sealed class HudBenchmark : IBenchmark
{
    private const int Frames = 300;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new World();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var client = world.SignUp("Sara", Language.Persian, coins: 5000);
        var terms = MatchTerms.ForLeague(world.Server.Get<ServerSettings>().Leagues[1]) with { StarterId = client.Id };
        var player = world.StartMatch(terms, client)[client];
        player.WaitForMoves();

        Measure();
        var turn = Measure();
        client.Get<GameplayEventManager>().EndGame(
            new GameEndDTO { GameEndReason = GameEndReason.Normal, Winner = player.State.LocalPlayerId, MarsHappend = true });
        client.WaitUntil(() => client.FindAll<ResultPanelView>().Any());
        var result = Measure();
        return
        [
            ("hud_frame_ms_median", turn.Median),
            ("hud_frame_ms_p99", turn.P99),
            ("result_frame_ms_median", result.Median),
            ("result_frame_ms_p99", result.P99),
        ];

        Samples Measure()
        {
            var samples = new Samples();
            for (var frame = 0; frame < Frames; frame++)
            {
                samples.Measure(() =>
                {
                    world.RunFrame(Frame);
                    client.App.Draw(surface.Canvas);
                });
            }
            return samples;
        }
    }
}
