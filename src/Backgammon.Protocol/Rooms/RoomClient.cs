using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;

namespace Backgammon.Protocol.Rooms;

/// <summary>The game's connection to a room server. What arrives takes effect only inside <see cref="ProcessEvents"/>.</summary>
/// <param name="warn">Told of everything that is dropped. It is never given a message's content.</param>
public sealed class RoomClient(ITransport transport, Action<string>? warn = null)
{
    private readonly ZoneMirror _zone = new();
    private readonly Queue<ClientEvent> _localEvents = [];
    private ILink? _link;

    public event Action<ClientEvent>? EventReceived;

    public bool IsConnecting => _link is not null && !IsConnected;

    public bool IsConnected { get; private set; }

    public User? MySelf => _zone.Me;

    /// <summary>Null once that room has been left or removed.</summary>
    public Room? LastJoinedRoom => _zone.LastJoinedRoom;

    /// <summary>The listed rooms of the zone and the rooms joined, oldest first.</summary>
    public IReadOnlyList<Room> RoomList => _zone.Rooms.Values;

    public IReadOnlyList<Buddy> BuddyList => _zone.Buddies.Values;

    public Room? GetRoomById(int id) => _zone.Rooms.GetValueOrDefault(id);

    /// <summary>Drops a buddy from this client's list without telling the server.</summary>
    public void RemoveBuddyLocally(string name) => _zone.Buddies.Remove(name);

    public void RemoveAllEventListeners() => EventReceived = null;

    /// <summary>Starts connecting; <see cref="ClientEvent.Connection"/> tells the outcome. Ignored while connecting or connected.</summary>
    public void Connect(string host, int port)
    {
        var address = new ServerAddress(host, port);
        if (_link is not null)
            warn?.Invoke("Ignored a request to connect: there is a connection already.");
        else if (address.IsValid)
            _link = transport.Connect(address.Socket(WebPaths.GameSocket));
        else
            _localEvents.Enqueue(new ClientEvent.Connection(Success: false));
    }

    public void Disconnect()
    {
        if (IsConnected)
            _localEvents.Enqueue(new ClientEvent.ConnectionLost(DisconnectReasons.Manual));
        Release();
    }

    public void Login(string zone, string userName = "", ParamObject? parameters = null) =>
        Send(new Frame.Login(zone, userName, parameters ?? new()));

    public void Logout() => Send(new Frame.Logout());

    /// <summary>Sends a game command to a room, or without one to the zone. While disconnected it is lost.</summary>
    public void SendExtension(string command, ParamObject? parameters = null, Room? room = null) =>
        Send(new Frame.Extension(command, parameters ?? new(), room?.Id ?? 0));

    public void LeaveRoom(Room room) => Send(new Frame.LeaveRoom(room.Id));

    public void SetRoomVariables(Room room, ParamObject variables) => Send(new Frame.RoomVariables(room.Id, variables));

    /// <summary>Raises what has happened since the last call, in order. If a listener throws, the rest waits for the next call.</summary>
    public void ProcessEvents()
    {
        while (NextEvent() is { } next)
            EventReceived?.Invoke(next);
    }

    private ClientEvent? NextEvent()
    {
        if (_localEvents.TryDequeue(out var local))
            return local;
        if (_link is null)
            return null;
        if (!IsConnected)
            return FinishConnecting(_link.State);

        while (_link.TryReceive(out var bytes))
        {
            if (!FrameCodec.TryDecode(bytes, out var frame))
                warn?.Invoke($"Dropped {bytes.Length} unreadable bytes from the server.");
            else if (frame is Frame.Goodbye goodbye)
                return Lose(goodbye.Reason);
            else if (_zone.Apply(frame) is { } result)
                return result;
        }
        return _link.State == LinkState.Closed ? Lose(DisconnectReasons.Unknown) : null;
    }

    private ClientEvent.Connection? FinishConnecting(LinkState state)
    {
        if (state == LinkState.Connecting)
            return null;
        IsConnected = state != LinkState.Failed;
        if (!IsConnected)
            Release();
        return new ClientEvent.Connection(IsConnected);
    }

    private ClientEvent.ConnectionLost Lose(string reason)
    {
        Release();
        return new ClientEvent.ConnectionLost(reason);
    }

    private void Release()
    {
        _link?.Close();
        _link = null;
        IsConnected = false;
        _zone.Clear();
    }

    private void Send(Frame frame)
    {
        if (IsConnected)
            _link?.Send(FrameCodec.Encode(frame));
        else
            warn?.Invoke($"Dropped {(frame as Frame.Extension)?.Command ?? frame.GetType().Name}: not connected.");
    }
}
