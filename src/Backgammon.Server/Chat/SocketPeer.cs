/*
 * Speaks the packet protocol on one link and raises events for its owner, which sets the player
 * and the seat. The constructor sends the handshake, the client's connect packet opens the way for
 * events, and decrypted content then goes out through Received. A timer pings until the link
 * closes.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;

namespace Backgammon.Server.Chat;

/// <summary>One client's data socket: the handshake, the heartbeat and the encryption of its events.</summary>
internal sealed class SocketPeer : IPeer
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The handshake and the welcome must both carry this id.
    /// </summary>
    private readonly string _session = Guid.NewGuid().ToString("N");
    private readonly ILink _link;
    private readonly string _key;
    private readonly IDisposable _heartbeat;
    /// <summary>
    /// Set by each ping and cleared by a pong.
    /// </summary>
    private bool _owesPong;
    private bool _isConnected;

    public SocketPeer(ILink link, string key, Scheduler scheduler)
    {
        (_link, _key, _heartbeat) = (link, key, scheduler.Every(PingInterval, Ping));
        Send(SocketPacket.Handshake(_session, PingInterval, PingTimeout));
    }

    public event Action? Connected;

    public event Action<string, ParamObject>? Received;

    public event Action? Closed;

    /// <summary>The player that the client says it is; 0 until it has said.</summary>
    public int PlayerId { get; set; }

    /// <summary>The claim has been matched with a game login, and the client is in the public room.</summary>
    public bool IsSeated { get; set; }

    public bool IsVisitor => !IsSeated;

    public bool IsHolding => false;

    public void Send(string type, ParamObject? fields = null)
    {
        var message = new ParamObject { [SocketKeys.Type] = type };
        message.SetAll(fields ?? []);
        var payload = SocketCipher.Encrypt(message.ToJson(), _key);
        // Messages of this kind all travel under one event name; the real type is inside the
        // encrypted payload.
        Send(SocketPacket.Event(SocketEvents.GetData, new ParamObject { [SocketKeys.Data] = payload }));
    }

    public void OnMessage(byte[] message)
    {
        switch (SocketPacket.Decode(message))
        {
            // A second connect packet matches no case and is ignored, so Connected is raised once
            // at most.
            case { Kind: SocketPacketKind.Connect } when !_isConnected:
                _isConnected = true;
                Send(SocketPacket.Welcome(_session));
                Connected?.Invoke();
                break;
            case { Kind: SocketPacketKind.Pong }:
                _owesPong = false;
                break;
            case { Kind: SocketPacketKind.Event } packet when _isConnected && packet.ReadEvent() is var (name, payload):
                // Content that can't be opened is dropped, and the socket stays open.
                if (SocketCipher.Open(payload.AsString(), _key) is { } content)
                    Received?.Invoke(name, content);
                break;
            case { Kind: SocketPacketKind.Close or SocketPacketKind.Disconnect }:
                _link.Close();
                break;
        }
    }

    /// <summary>Ends the socket; it is forgotten once it has closed.</summary>
    public void Close()
    {
        // Cleared at once, because the peer stays in its owner's list until OnClosed and would
        // still be sent chat lines.
        IsSeated = false;
        _link.Close();
    }

    public void OnClosed()
    {
        _heartbeat.Dispose();
        Closed?.Invoke();
    }

    private void Ping()
    {
        // A ping still unanswered when the next falls due, 25 seconds later, closes the link. The
        // 20-second timeout is only announced to the client.
        if (_owesPong)
            _link.Close();
        else
            Send(new SocketPacket(SocketPacketKind.Ping));
        _owesPong = true;
    }

    private void Send(SocketPacket packet) => _link.Send(packet.Encode());
}
