using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;

namespace Backgammon.DevTools.Components;

/// <summary>Runs through the vibration presets and three lengths of its own when it starts, five seconds apart.</summary>
public sealed class VibrationTest(IVibration vibration) : Node
{
    public const long Short = 100;
    public const long Medium = 250;
    public const long Long = 500;
    public const long VeryLong = 1000;
    private const double Pause = 5;
    private const double LastPause = 0.5;

    public static IReadOnlyList<long> Steps { get; } = [Short, Medium, Long, VeryLong, 135, 650, 2000, 2000];

    public bool IsDone { get; private set; }

    protected override void Start() => Run().Forget();

    private async Task Run()
    {
        for (var step = 0; step < Steps.Count; step++)
        {
            vibration.Vibrate(Steps[step]);
            await Lifetime.Wait(step < Steps.Count - 1 ? Pause : LastPause);
        }

        // A vibration of no length stops the one under way.
        vibration.Vibrate(0);
        IsDone = true;
    }
}
