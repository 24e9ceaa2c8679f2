/*
 * Sends the start and cancel requests and tracks the search in a local flag, which changes as soon
 * as a request is sent, without waiting for the server. A RoomJoined message from NetworkManager
 * clears the flag and raises JoinedMatch.
 */
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Network.Rooms;

/// <summary>The plain matchmaking request. Joining a room of any kind ends it.</summary>
public sealed class MatchMakingApi : IMatchmakingApi
{
    private readonly GameServerConnection _connection;

    public MatchMakingApi(GameServerConnection connection, NetworkManager network, Lifetime lifetime)
    {
        _connection = connection;
        lifetime.Listen(h => network.ReceivedMessage += h, h => network.ReceivedMessage -= h, OnReceivedMessage);
    }

    public event Action? JoinedMatch;

    public bool IsInMatchmaking { get; private set; }

    public void StartMatchmaking()
    {
        _connection.ClientInstance.SendExtension(ClientOpCodes.MatchMaking, []);
        IsInMatchmaking = true;
    }

    public void CancelMatchmaking()
    {
        _connection.ClientInstance.SendExtension(ClientOpCodes.CancelMatchMaking, []);
        IsInMatchmaking = false;
    }

    private void OnReceivedMessage(ServerMessage message)
    {
        if (message is not ServerMessage.RoomJoined)
            return;
        // Cleared before the event, so that handlers see the search as over and a new one they
        // start isn't wiped out afterwards.
        IsInMatchmaking = false;
        // Raised for a room joined without a search too.
        Guard.Raise(JoinedMatch);
    }
}
