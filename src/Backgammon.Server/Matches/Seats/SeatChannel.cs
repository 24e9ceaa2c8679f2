using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;

namespace Backgammon.Server.Matches.Seats;

/// <summary>The way to one player. It numbers and keeps what he must not miss, and sends it again after a rejoin.</summary>
internal sealed class SeatChannel(Scheduler scheduler)
{
    private readonly List<(string Command, ParamObject Message, TimeSpan Showing)> _journal = [];
    private readonly Alarm _pause = new(scheduler);
    private Session? _session;
    private int _sent;

    /// <summary>The player is in the match's room, whether or not he has caught up.</summary>
    public bool IsConnected => _session is not null;

    /// <summary>The player is connected and has been sent everything so far.</summary>
    public bool IsLive => _session is not null && _sent == _journal.Count;

    /// <summary>Sends a message that the client's state depends on.</summary>
    /// <param name="showing">How long a client that catches up needs for it.</param>
    public void Post(string command, ParamObject message, TimeSpan showing = default)
    {
        var wasLive = IsLive;
        _journal.Add((command, new ParamObject(message) { [MatchKeys.Sequence] = _journal.Count + 1 }, showing));
        if (wasLive)
            SendNext();
    }

    /// <summary>Sends a message that matters only now, and so only to a player who is up to date.</summary>
    public void Tell(string command, ParamObject? message = null)
    {
        if (IsLive)
            _session!.Send(command, message);
    }

    /// <param name="received">The last message that the client says it has. What was on its way when the link broke is lost.</param>
    public void Connect(Session session, int? received = null)
    {
        Disconnect();
        _session = session;
        _sent = Math.Clamp(received ?? _sent, 0, _journal.Count);
        if (!IsLive)
            SendNext();
    }

    public void Disconnect()
    {
        _session = null;
        _pause.Clear();
    }

    private void SendNext()
    {
        var (command, message, showing) = _journal[_sent++];
        _session!.Send(command, message);
        if (!IsLive)
            _pause.Set(showing, SendNext);
    }
}
