using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Core;

namespace Backgammon.Server.Connections;

/// <summary>One client's game connection. What is sent after it has closed is lost.</summary>
public sealed class Session(ILink link, ServerAddress server)
{
    /// <summary>This server as the client reached it, from which links for that client are built.</summary>
    public ServerAddress Server => server;

    public Zone Zone { get; internal set; }

    /// <summary>The account whose password this connection gave; 0 before its first game login.</summary>
    public int PlayerId { get; internal set; }

    /// <summary>The player id in decimal: the name by which rooms, buddy lists and matches know him.</summary>
    public string UserName => PlayerId.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the client said of itself at its game login, without the password and the device id.</summary>
    public ParamObject LoginParams { get; internal set; } = new();

    /// <summary>The coordinator has checked this connection's access string and let it through.</summary>
    internal bool IsAdmitted { get; set; }

    /// <summary>Slow work is under way for it, such as a password's hash; its next messages wait until that is done.</summary>
    internal bool IsHolding { get; set; }

    /// <summary>The connection has closed: nothing that was under way for it is answered.</summary>
    internal bool HasClosed { get; set; }

    /// <summary>Its wrong passwords lately, once it has given one.</summary>
    internal RecentEvents? FailedLogins { get; set; }

    /// <summary>The accounts it has made lately, once it has made one.</summary>
    internal RecentEvents? SignUps { get; set; }

    public void Send(string command, ParamObject? parameters = null) => Send(new Frame.Extension(command, parameters ?? new()));

    public void SendRoomJoinError(string message) => Send(new Frame.RoomJoinRefused(message));

    public void SendBuddyList(IEnumerable<Buddy> buddies) => Send(new Frame.BuddyList([.. buddies]));

    /// <summary>Adds or replaces one entry of the client's buddy list.</summary>
    public void SendBuddy(Buddy buddy) => Send(new Frame.BuddyChanged(buddy));

    public void SendBuddyRemoved(string name) => Send(new Frame.BuddyRemoved(name));

    public void Send(Frame frame) => link.Send(FrameCodec.Encode(frame));

    /// <summary>Sets what the connection may hold from now on.</summary>
    internal void Bound(LinkLimits limits) => link.Bound(limits);

    /// <summary>Tells the client why, and closes. The session is logged out at the loop's next turn.</summary>
    public void Disconnect(string reason)
    {
        Send(new Frame.Goodbye(reason));
        link.Close();
    }

    public override string ToString() => PlayerId == 0 ? "A visitor" : $"Player {PlayerId}";
}
