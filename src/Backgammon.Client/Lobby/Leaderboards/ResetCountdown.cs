using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Leaderboards;

/// <summary>The time left until a ranking starts afresh.</summary>
public sealed class ResetCountdown() : Label(Dash, TextStyles.Strong)
{
    private const string Dash = "-";

    private Lifetime? _counting;

    /// <summary>Takes the server's Unix milliseconds, or null for a ranking that never resets.</summary>
    public void CountTo(long? reset)
    {
        var job = Lifetime.Restart(ref _counting);
        Text = Dash;
        if (reset is { } moment)
            Count(job, (moment - Statics.ServerNowMilliSec()) / 1000).Forget();
    }

    private async Task Count(Lifetime job, long seconds)
    {
        for (; seconds > 0; seconds--)
        {
            Text = TimeLeft.Of(TimeSpan.FromSeconds(seconds));
            await job.Wait(1);
        }
    }
}
