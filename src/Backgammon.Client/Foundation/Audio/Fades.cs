using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Audio;

/// <summary>Fades that cover a fraction of the remaining way in every frame.</summary>
internal static class Fades
{
    // A value that only nears its target counts as there within this much.
    private const float Tolerance = 0.001f;

    /// <summary>Moves the value towards the target until it has passed the threshold.</summary>
    public static async Task Fade(this Lifetime job, Func<float> get, Action<float> set, float target, float threshold, float rate)
    {
        var rises = target >= threshold;
        while (rises ? get() < threshold - Tolerance : get() > threshold)
        {
            set(float.Lerp(get(), target, Math.Clamp(rate * GameApp.Current.Clock.DeltaTime, 0, 1)));
            await job.NextFrame();
        }
    }
}
