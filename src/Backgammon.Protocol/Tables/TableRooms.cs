namespace Backgammon.Protocol.Tables;

/// <summary>Names of the rooms in which tables are listed and waited at.</summary>
public static class TableRooms
{
    public const string MainFriendGame = "MainFriendGame";
    public const string CustomGameLobby = "CustomGameLobby";
    public const string TablePrefix = "FriendGameLobby-";

    public static string TableOf(int creatorId) => FormattableString.Invariant($"{TablePrefix}{creatorId}");
}
