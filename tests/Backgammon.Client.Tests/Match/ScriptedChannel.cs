/*
 * Stands in for the connection to the match room, entirely in memory. Tell hands a server message
 * to the current listeners before it returns, and Send only adds the client's message to a list
 * that tests read and clear.
 */
using Backgammon.Client.Match.Protocol;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Tests.Match;

/// <summary>A line to the match room on whose other end the test itself stands.</summary>
public sealed class ScriptedChannel : IMatchChannel, INetworkApi
{
    public const string Me = "7";
    public const string Rival = "8";

    private event Action<MatchMessage>? Received;

    public List<MatchMessage> Sent { get; } = [];

    /// <summary>
    /// Send does not look at this flag; the client has to.
    /// </summary>
    public bool IsInRoom { get; set; } = true;

    /// <summary>
    /// Without a listener the message is lost, not kept for later. Missing data arrives as an empty
    /// object, not as null.
    /// </summary>
    public void Tell(string command, ParamObject? data = null, string? text = null) => Received?.Invoke(new(command, data ?? [], text));

    /// <summary>
    /// Subscribing through the lifetime ties the handler's removal to its end.
    /// </summary>
    public void Listen(Lifetime lifetime, Action<MatchMessage> handler) => lifetime.Listen(h => Received += h, h => Received -= h, handler);

    public void Send(string command, ParamObject data) => Sent.Add(new(command, data));

    public void SendRejoin() => Send(ClientOpCodes.RejoinRoom, []);

    public string GetUserId() => Me;

    public string GetLastRoomName() => "";

    public string GetLastRoomId() => "";
}
