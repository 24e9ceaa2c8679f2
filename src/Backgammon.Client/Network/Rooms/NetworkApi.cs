/*
 * Reads NetworkManager afresh at each call, so the answers follow a new login or room, and turns a
 * missing one into an empty string.
 */
using System.Globalization;
using Backgammon.Client.Network.Connection;

namespace Backgammon.Client.Network.Rooms;

/// <summary>The identity of the current login.</summary>
public sealed class NetworkApi(NetworkManager network) : INetworkApi
{
    public string GetUserId() => network.User?.Name ?? "";

    public string GetLastRoomName() => network.LastRoom?.Name ?? "";

    public string GetLastRoomId() => network.LastRoom?.Id.ToString(CultureInfo.InvariantCulture) ?? "";
}
