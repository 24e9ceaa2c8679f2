using Backgammon.Client.Match.State.Assets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>How a reward counts up: its sound, the time between steps, and the step for a given distance.</summary>
public sealed record CountPace(string Sound, int StepMs, Func<int, int> StepFor)
{
    private const int CoinStepsPerSecond = 30;

    public static CountPace Xp { get; } = new(SoundEffects.ScoreAdd, 30, _ => 1);

    public static CountPace Coins { get; } = new(SoundEffects.CoinAdd, 1000 / CoinStepsPerSecond, distance =>
        (int)Math.Ceiling((double)distance / ((distance > 1000 ? 2 : 1) * CoinStepsPerSecond)));

    public static CountPace Trophies { get; } = new(SoundEffects.ScoreAdd, 10, distance => distance switch
    {
        < 1000 => 3,
        < 10_000 => 30,
        _ => 233,
    });
}
