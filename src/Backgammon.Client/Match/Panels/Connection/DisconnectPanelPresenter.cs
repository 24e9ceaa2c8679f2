using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Counts down the time for coming back, and reconnects on request. At zero the match is lost.</summary>
public sealed class DisconnectPanelPresenter(
    IDisconnectPanelView view, PlayerState seat, SignalBus signals, GameServerConnection connection, NetworkManager network)
{
    public const int CountdownSeconds = 40;

    public void Enable(Lifetime lifetime)
    {
        var countdown = lifetime.Child();
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => Close());
        signals.Subscribe<ConnectionResumed>(lifetime, _ => Close());
        signals.Subscribe<ConnectionFailed>(lifetime, _ => view.EnableButton());
        StartTimer(countdown).Forget();

        void Close()
        {
            countdown.End();
            view.Exit();
        }
    }

    public void OnReconnectButtonClicked()
    {
        connection.Destroy();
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
}
