using Backgammon.Client.Match.Dice.Solid;
using Backgammon.Testing;
using Backgammon.Testing.Board;
using SkiaSharp;

namespace Backgammon.Bench;

/// <summary>Whole frames at 1280x720 on the CPU through turns of throws, highlights and moves, and the working out of a throw.</summary>
internal sealed class BoardBenchmark : IBenchmark
{
    private const int WarmUpTurns = 6;
    private const int Turns = 12;
    private const int Throws = 400;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    public IEnumerable<(string Name, double Value)> Run()
    {
        var frames = MeasureFrames();
        yield return ("match_frame_ms_median", frames.Median);
        yield return ("match_frame_ms_p99", frames.P99);
        yield return ("dice_throw_ms_median", MeasureThrows().Median);
    }

    private static Samples MeasureFrames()
    {
        using var rig = new BoardRig();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var samples = new Samples();
        for (var turn = 0; turn < WarmUpTurns + Turns; turn++)
        {
            if (turn == WarmUpTurns)
                samples = new Samples();
            var (from, to) = turn % 2 == 0 ? (13, 10) : (10, 13);
            rig.State.ForceChangeTurnId(BoardRig.Rival);
            rig.BeginTurn(BoardRig.Me, 3, 1 + turn % 6);
            Play(30);
            rig.Dice.ThrowDiceButtonOnClicked();
            Play(80);
            rig.Tile(from).GetLastPiece().ShowHighlight();
            rig.Tile(to).ShowHighlightTile(3, 3, 3);
            rig.Tile(7).ShowHighlightTile(6, 3, 3);
            Play(90);
            rig.Move(from, to).HideHighlight();
            Play(20);
        }

        return samples;

        void Play(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                samples.Measure(() =>
                {
                    rig.RunFrame(Frame);
                    rig.App.Draw(surface.Canvas);
                });
            }
        }
    }

    private static Samples MeasureThrows()
    {
        using var host = new TestHost();
        using var table = new DiceTable(host.App.Random);
        var spins = table.Dice.Select(die => new ThreeDimensionalDiceAnimation(die.Rigidbody, clockwise: true)).ToList();
        var samples = new Samples();
        host.Show(table.Roller);
        for (var count = 0; count < Throws; count++)
        {
            spins.ForEach(spin => spin.Play());
            spins.ForEach(spin => spin.Stop());
            table.Roller.ThrowDiceDeterministic();
            samples.Measure(() => host.RunFrame(Frame));
        }

        return samples;
    }
}
