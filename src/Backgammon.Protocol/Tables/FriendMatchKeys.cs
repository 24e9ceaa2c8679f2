namespace Backgammon.Protocol.Tables;

/// <summary>Keys of the older friend tables' messages and rooms.</summary>
public static class FriendMatchKeys
{
    public const string Command = "command";
    public const string RoomId = "roomID";
    public const string GameStarted = "gameStarted";
}
