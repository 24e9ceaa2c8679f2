using Backgammon.Protocol;

namespace Backgammon.Client.Network.Connection;

/// <summary>What the older friend list and its four-seat tables send through the connection.</summary>
public interface IFriendListNetwork
{
    /// <summary>A match is being started, so invitations to tables are void.</summary>
    bool IsGameStarting { get; }

    void SendFriendListRequest(ParamObject request);

    /// <summary>A request that starts a game also voids the pending invitations.</summary>
    void SendFriendMatchRequest(ParamObject request);

    /// <summary>Leaves the four-seat table that the player sits at, if any.</summary>
    void LeaveFriendRoomRequest();
}
