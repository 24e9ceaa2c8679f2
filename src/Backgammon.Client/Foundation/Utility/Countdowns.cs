using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>A count of whole seconds down to nothing, shown as it goes.</summary>
public static class Countdowns
{
    /// <summary>Shows each second that is left, from <paramref name="seconds"/> down to one, for a second each; returns when none is left.</summary>
    public static async Task EachSecondLeft(this Lifetime job, long seconds, Action<long> show)
    {
        for (; seconds > 0; seconds--)
        {
            show(seconds);
            await job.Wait(1);
        }
    }
}
