/*
 * Passes commands to the joined room and turns each server message into a MatchMessage for the
 * listeners. On the way in, Take notes the highest sequence number, which SendRejoin later reports
 * to the server.
 */
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol;

/// <summary>Carries one match over the game-server connection.</summary>
public sealed class MatchChannel(GameServerConnection connection, NetworkManager network) : IMatchChannel
{
    /// <summary>
    /// Starts at 0 and never goes down.
    /// </summary>
    private int _lastSequence;

    public bool IsInRoom => connection.ClientInstance.LastJoinedRoom is not null;

    /// <summary>
    /// Take runs before the handler, so the sequence is up to date if the handler asks for a
    /// rejoin.
    /// </summary>
    public void Listen(Lifetime lifetime, Action<MatchMessage> handler) =>
        lifetime.Listen<Action<ServerMessage>>(h => network.ReceivedMessage += h, h => network.ReceivedMessage -= h, m => handler(Take(m)));

    public void Send(string command, ParamObject data) =>
        connection.ClientInstance.SendExtension(command, data, connection.ClientInstance.LastJoinedRoom);

    public void SendRejoin()
    {
        // This is the network manager's remembered room, not the client's joined one; with none
        // remembered, nothing is sent.
        if (network.LastRoom is not { } room)
            return;
        connection.ClientInstance.SendExtension(ClientOpCodes.RejoinRoom, new()
        {
            [MatchKeys.RoomName] = room.Name,
            [MatchKeys.RoomId] = room.Id,

            // The server resends what came after this; without it a rejoin could lose a message or replay one twice.
            [MatchKeys.Sequence] = _lastSequence,
        });
    }

    private MatchMessage Take(ServerMessage message)
    {
        switch (message)
        {
            case ServerMessage.Extension(var command, var data):
                // After 7, a message numbered 5 leaves the value at 7.
                _lastSequence = Math.Max(_lastSequence, data.GetInt(MatchKeys.Sequence));
                return new(command, data);
            case ServerMessage.Login(var userName):
                return new(ServerOpCodes.Login, [], userName);
            default:
                return new(ServerOpCodes.RoomJoined, []);
        }
    }
}
