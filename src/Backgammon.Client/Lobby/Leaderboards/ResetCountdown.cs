using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Leaderboards;

/// <summary>The time left until a ranking starts afresh.</summary>
public sealed class ResetCountdown() : Label(Dash, TextStyles.Strong)
{
    private const string Dash = "-";

    private Lifetime? _counting;

    /// <summary>Takes the server's Unix milliseconds, or null for a ranking that never resets. A reset already past writes nothing.</summary>
    public void CountTo(long? reset)
    {
        var job = Lifetime.Restart(ref _counting);
        if (reset is { } moment)
            job.EachSecondLeft((moment - Statics.ServerNowMilliSec()) / 1000, ShowLeft).Forget();
        else
            Text = Dash;
    }

    private void ShowLeft(long seconds) => Text = TimeLeft.Of(TimeSpan.FromSeconds(seconds));
}
