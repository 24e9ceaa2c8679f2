using Backgammon.Client.Network.Rooms;

namespace Backgammon.DevTools.Offline;

/// <summary>Who the player is with no server: always the same player, who joins no room.</summary>
public sealed class FakeNetworkApi : INetworkApi
{
    public const string UserId = "Player";

    public string GetUserId() => UserId;

    public string GetLastRoomName() => throw new NotImplementedException("Offline, no room is joined.");

    public string GetLastRoomId() => throw new NotImplementedException("Offline, no room is joined.");
}
