/*
 * Runs the Socket.IO handshake, heartbeat and events over a link that is polled once a frame.
 * Connect opens the link and starts Pump, which hands each waiting packet to Receive. The server's
 * Open packet is answered with Connect, and the server's own Connect packet then raises Opened.
 * When the link is gone or silent for too long, Pump cleans up and raises Closed. Initialize has
 * to come before Connect, since it sets the address.
 */
using System.Globalization;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Social.Chat.Socket;

/// <summary>A Socket.IO client on the frame loop. Every connect ends in <see cref="Closed"/>, unless it is closed from here.</summary>
public sealed class SimpleSocketIOComponent(ITransport transport, GameApp app)
{
    private Uri? _address;
    private ILink? _link;
    private Lifetime? _pump;
    private TimeSpan _patience;
    private TimeSpan _lastHeard;

    public event Action? Opened;

    public event Action<string>? Failed;

    public event Action? Closed;

    public event Action<string, ParamValue>? Received;

    /// <summary>Both texts come from a server. If they make no address, every connect fails.</summary>
    public void Initialize(string? socketIp, string? socketPort)
    {
        var server = new ServerAddress(socketIp ?? "", int.TryParse(socketPort, CultureInfo.InvariantCulture, out var port) ? port : 0);
        // Plain ws:// off this machine would carry every chat line and who sent it in the clear.
        _address = server.IsValid ? new Uri(server.Socket(WebPaths.DataSocket), SocketPacket.Query) : null;
        if (_address is null)
            Log.Warning("The chat server's host or port is not valid.");
    }

    public void Connect()
    {
        Close();
        // With no address the link stays null, and Pump raises Closed a frame later instead of
        // during this call.
        _link = _address is null ? null : transport.Connect(_address);
        (_patience, _lastHeard) = (ITransport.ConnectTimeout, app.Clock.RealTime);
        var pump = app.Lifetime.Restart(ref _pump);
        if (_link is { } link)
            pump.OnEnd(link.Close);
        Pump(pump).Forget();
    }

    /// <summary>Lost if there is no connection.</summary>
    public void Emit(string eventName, string argument) => Send(SocketPacket.Event(eventName, argument));

    public void Close()
    {
        // Goes out first, because ending the pump closes the link.
        Send(new SocketPacket(SocketPacketKind.Disconnect));
        _pump?.End();
        _link = null;
    }

    /// <summary>
    /// With a patience of 30 seconds and a last packet at 100, the link counts as alive up to 130.
    /// </summary>
    private bool IsAlive => _link is { State: LinkState.Connecting or LinkState.Open } && app.Clock.RealTime - _lastHeard <= _patience;

    private async Task Pump(Lifetime pump)
    {
        do
        {
            await pump.NextFrame();
            while (_link?.TryReceive(out var message) == true)
                Receive(SocketPacket.Decode(message));
        }
        while (IsAlive);

        // An ended pump means that Close or a newer Connect took over, so no Closed is raised for
        // it.
        if (pump.HasEnded)
            return;
        // Cleans up before the event; the other way round, a handler that connects again would
        // have its new link closed.
        Close();
        Guard.Raise(Closed);
    }

    private void Receive(SocketPacket? packet)
    {
        // Any packet proves that the server is there, even one that could not be decoded.
        _lastHeard = app.Clock.RealTime;
        switch (packet?.Kind)
        {
            case SocketPacketKind.Open:
                _patience = packet.ReadPatience() ?? _patience;
                Send(new SocketPacket(SocketPacketKind.Connect));
                break;
            case SocketPacketKind.Connect:
                Guard.Raise(Opened);
                break;
            case SocketPacketKind.Ping:
                Send(new SocketPacket(SocketPacketKind.Pong));
                break;
            case SocketPacketKind.Event when packet.ReadEvent() is var (name, argument):
                Guard.Run(() => Received?.Invoke(name, argument));
                break;
            case SocketPacketKind.ConnectError:
                Guard.Raise(Failed, packet.Body);
                // Closes the link alone and leaves the pump running, so that Pump notices and
                // raises Closed. The class's own Close would end the pump, and no retry would
                // follow.
                _link?.Close();
                break;
            case SocketPacketKind.Close or SocketPacketKind.Disconnect:
                _link?.Close();
                break;
        }
    }

    private void Send(SocketPacket packet) => _link?.Send(packet.Encode());
}
