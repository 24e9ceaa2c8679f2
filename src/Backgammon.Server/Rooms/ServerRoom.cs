using Backgammon.Protocol;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Connections;

namespace Backgammon.Server.Rooms;

/// <summary>A group of sessions with shared variables. Every change reaches the clients at once, in the order made.</summary>
public sealed class ServerRoom
{
    private readonly List<Session> _members = [];
    private readonly OnlinePlayers _online;

    internal ServerRoom(int id, string name, bool isListed, ParamObject variables, OnlinePlayers online) =>
        (Id, Name, IsListed, Variables, _online) = (id, name, isListed, variables, online);

    /// <summary>A member left, for whatever reason but the room's removal.</summary>
    public event Action<Session>? UserLeft;

    public int Id { get; }

    public string Name { get; }

    /// <summary>A listed room is mirrored by everyone in the zone, any other by its members only.</summary>
    public bool IsListed { get; }

    /// <summary>Whether members may set variables themselves.</summary>
    public bool AcceptsClientVariables { get; set; }

    /// <summary>Writing here tells nobody, but later joiners get it; <see cref="SetVariables"/> tells the watchers too.</summary>
    public ParamObject Variables { get; }

    public IReadOnlyList<Session> Members => _members;

    internal Frame Listing => new Frame.RoomListed(Id, Name, _members.Count, Variables);

    private IEnumerable<Session> Watchers => IsListed ? _online.All : _members;

    public bool Contains(Session session) => _members.Contains(session);

    /// <summary>Makes this the session's last joined room. False, with nothing sent, for a member or a session that has gone.</summary>
    public bool Join(Session session)
    {
        if (Contains(session) || _online.Find(session.PlayerId) != session)
            return false;
        Send(Watchers, new Frame.UserCountChanged(Id, _members.Count + 1));
        Send(_members, new Frame.UserEntered(Id, session.UserName));
        _members.Add(session);
        session.Send(new Frame.RoomJoined(Id, Name, _members.Count, Variables));
        return true;
    }

    /// <summary>False, with nothing sent, for a session that is no member.</summary>
    public bool Leave(Session session)
    {
        if (!_members.Remove(session))
            return false;
        Send(Watchers, new Frame.UserCountChanged(Id, _members.Count));
        Send([.. _members, session], new Frame.UserExited(Id, session.UserName));
        UserLeft?.Invoke(session);
        return true;
    }

    /// <summary>A null value removes its variable.</summary>
    public void SetVariables(ParamObject changes)
    {
        Variables.Patch(changes);
        Send(Watchers, new Frame.RoomVariables(Id, changes));
    }

    /// <summary>Sends a command to every member.</summary>
    public void Broadcast(string command, ParamObject? parameters = null) =>
        Send(_members, new Frame.Extension(command, parameters ?? new(), Id));

    /// <summary>Relays a message to every member, its sender included.</summary>
    public void SendPublicMessage(Session sender, string message, ParamObject data) =>
        Send(_members, new Frame.PublicMessage(Id, sender.UserName, message, data));

    internal void Open() => Send(Watchers, Listing);

    internal void Close()
    {
        Send(Watchers, new Frame.RoomRemoved(Id));
        _members.Clear();
    }

    private static void Send(IEnumerable<Session> sessions, Frame frame)
    {
        foreach (var session in sessions)
            session.Send(frame);
    }
}
