namespace Backgammon.Client.Network.Rooms;

/// <summary>Asks the server for any match. The only answer is the join of a room.</summary>
public interface IMatchmakingApi
{
    event Action? JoinedMatch;

    bool IsInMatchmaking { get; }

    void StartMatchmaking();

    void CancelMatchmaking();
}
