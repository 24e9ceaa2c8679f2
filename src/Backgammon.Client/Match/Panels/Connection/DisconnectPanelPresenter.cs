using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Counts down the time for coming back, and reconnects on request. At zero the match is taken as lost.</summary>
public sealed class DisconnectPanelPresenter(
    IDisconnectPanelView view, PlayerState seat, SignalBus signals, GameServerConnection connection, NetworkManager network)
{
    public const int CountdownSeconds = 40;

    /// <summary>How often the link is tried again without the button, during the countdown and after it.</summary>
    public const int RetrySeconds = 5;

    /// <summary>How many of those an attempt may take before it is given up for a new one: one cut while connecting never ends.</summary>
    private const int RetriesPerAttempt = 3;

    private bool _isReconnecting;
    private int _waitedOnAttempt;

    /// <summary>False after a kick: the account is open elsewhere, and coming back would throw that one out.</summary>
    public bool Retries { get; set; } = true;

    public void Enable(Lifetime lifetime)
    {
        var countdown = lifetime.Child();
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => Close());
        signals.Subscribe<ConnectionResumed>(lifetime, _ => Close());
        signals.Subscribe<ConnectionFailed>(lifetime, _ =>
        {
            _isReconnecting = false;
            view.EnableButton();
        });
        StartTimer(countdown).Forget();
        if (Retries)
            KeepTrying(lifetime).Forget();

        void Close()
        {
            countdown.End();
            view.Exit();
        }
    }

    public void OnReconnectButtonClicked()
    {
        connection.Destroy();
        (_isReconnecting, _waitedOnAttempt) = (true, 0);
        view.DisableButton();
        network.ForceToConnectAndLogin();
    }

    private async Task StartTimer(Lifetime countdown)
    {
        view.UpdateTimer(seat.ExtraTime = CountdownSeconds);
        while (seat.ExtraTime > 0)
        {
            await countdown.Wait(1);
            view.UpdateTimer(--seat.ExtraTime);
        }
        signals.Fire(new ReconnectPanelTimeOut());
    }

    /// <summary>
    /// A player who waits for the button to be pressed would be shown a loss although the server is back, and may have canceled
    /// the match; after zero the loss shown is only assumed, and the server's own end, which a rejoin brings, takes its place.
    /// </summary>
    private async Task KeepTrying(Lifetime lifetime)
    {
        while (true)
        {
            await lifetime.Wait(RetrySeconds);
            if (network.IsConnected())
                _isReconnecting = false;
            else if (!_isReconnecting || ++_waitedOnAttempt >= RetriesPerAttempt)
                OnReconnectButtonClicked();
        }
    }
}
