namespace Backgammon.Client.Network.Rooms;

/// <summary>Who this client is logged in as, and the room it joined last. Each answer is empty while there is none.</summary>
public interface INetworkApi
{
    string GetUserId();

    string GetLastRoomName();

    string GetLastRoomId();
}
