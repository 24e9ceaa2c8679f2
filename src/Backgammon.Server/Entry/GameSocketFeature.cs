/*
 * Ties each game socket to a Session and routes its decoded frames to the command handlers, the
 * zone gate or the rooms. Open records the session in _lastHeard, Receive renews its time, and
 * Close removes it and logs it out. A periodic check disconnects sessions whose time is too old.
 */
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Rooms;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Entry;

/// <summary>Serves the game connection: makes a session of each socket, acts on its frames and drops it when it falls silent.</summary>
public sealed class GameSocketFeature(ZoneGate gate, RoomDirectory rooms, Scheduler scheduler, ServerSettings settings, ServerLog log)
    : IFeature
{
    private static readonly TimeSpan IdleCheckPeriod = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Uptime of each open session's last message, from Open until Close.
    /// </summary>
    private readonly Dictionary<Session, TimeSpan> _lastHeard = [];

    public void Register(Handlers handlers)
    {
        // With IdleSeconds at 0 or below no check is scheduled, and silent connections stay.
        handlers.Socket(WebPaths.GameSocket, (address, link) => Open(new Session(link, ServerAddress.Of(address)), handlers));
        if (settings.KeepAlive.IdleSeconds > 0)
            scheduler.Every(IdleCheckPeriod, DropIdle);
    }

    private Peer Open(Session session, Handlers handlers)
    {
        _lastHeard[session] = scheduler.Uptime;
        return new Peer(session, message => Receive(session, message, handlers), () => Close(session));
    }

    private void Receive(Session session, byte[] message, Handlers handlers)
    {
        // Noted before decoding, so even an unreadable message counts as a sign of life.
        _lastHeard[session] = scheduler.Uptime;
        var limits = settings.Limits;
        // The larger or smaller allowance depends on the zone at this moment: until the game login
        // has succeeded, the visitor's limit holds.
        var maxValues = session.Zone == Zone.Game ? limits.PlayerValues : limits.VisitorValues;
        var isReadable = FrameCodec.TryDecode(message, maxValues, out var frame, out var isTooLarge);
        // Too many values ends the connection, whereas a frame that is merely unreadable becomes
        // null below and is only logged.
        if (isTooLarge)
        {
            log.Warn($"{session} sent a frame of more than {maxValues} values, and is dropped.");
            session.Disconnect(DisconnectReasons.Unknown);
            return;
        }
        switch (isReadable ? frame : null)
        {
            case Frame.Extension request:
                handlers.Dispatch(new Request(session, request.Command, request.Params, request.RoomId));
                break;
            case Frame.Login login:
                gate.LogIn(session, login);
                break;
            // Logging out leaves the socket open, and the frame is echoed once the gate is done.
            case Frame.Logout:
                gate.LogOut(session);
                session.Send(new Frame.Logout());
                break;
            case Frame.LeaveRoom leave:
                rooms.Find(leave.RoomId)?.Leave(session);
                break;
            // If the room is unknown, closed to client variables or not joined by the sender, the
            // frame falls through to the warning.
            case Frame.RoomVariables set when rooms.Find(set.RoomId) is { AcceptsClientVariables: true } room && room.Contains(session):
                room.SetVariables(set.Variables);
                break;
            default:
                log.Warn($"{session} sent {message.Length} bytes that are unreadable or not his to send.");
                break;
        }
    }

    private void Close(Session session)
    {
        // Set before the logout, so that whatever runs from here on already sees the session as
        // closed.
        session.HasClosed = true;
        _lastHeard.Remove(session);
        gate.LogOut(session);
    }

    private void DropIdle()
    {
        // With IdleSeconds at 30 and an uptime of 100 s, sessions last heard at 70 s or earlier
        // are dropped. Their entries leave _lastHeard in Close, not here.
        var silentSince = scheduler.Uptime - TimeSpan.FromSeconds(settings.KeepAlive.IdleSeconds);
        foreach (var (session, _) in _lastHeard.Where(entry => entry.Value <= silentSince))
            session.Disconnect(DisconnectReasons.Idle);
    }

    private sealed class Peer(Session session, Action<byte[]> onMessage, Action onClosed) : IPeer
    {
        public bool IsVisitor => session.Zone != Zone.Game;

        public bool IsHolding => session.IsHolding;

        public void OnMessage(byte[] message) => onMessage(message);

        public void OnClosed() => onClosed();
    }
}
