using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    private Lifetime? _pingTimer;

    /// <summary>Sends a keep-alive, at most one per ping delay, or reports that the connection is gone.</summary>
    public void Ping()
    {
        if (IsLoading)
        {
            ResetPinging();
        }
        else if (!Client.IsConnected)
        {
            App.Signals.Fire(new ConnectionLost(LocalPlayer: true));
        }
        else if (!HasPingedLately())
        {
            preferences.SetString(PrefKeys.Ping.LastPingTime, App.Clock.UtcNow.UtcTicks.ToString(CultureInfo.InvariantCulture));
            Send(AccountCommands.PingRequest);
            ResetPinging();
        }
    }

    public void ResetPinging() => PingLater(Lifetime.Restart(ref _pingTimer)).Forget();

    private async Task PingLater(Lifetime timer)
    {
        // A served delay of 0 or less would send a keep-alive on every frame.
        await timer.DelayRealtime(Math.Max(1, Statics.PingDelay) * 1000);
        Ping();
    }

    // A stored time that lies ahead comes from a clock that was put back, and must not silence the keep-alive.
    private bool HasPingedLately() =>
        long.TryParse(preferences.GetString(PrefKeys.Ping.LastPingTime), CultureInfo.InvariantCulture, out var last)
        && App.Clock.UtcNow.UtcTicks - last is >= 0 and var elapsed
        && elapsed < Statics.PingDelay * TimeSpan.TicksPerSecond;

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            ResetPinging();
    }
}
