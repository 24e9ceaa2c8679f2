namespace Backgammon.Protocol.Tables;

/// <summary>Keys of the older friend tables' messages, rooms and seats.</summary>
public static class FriendMatchKeys
{
    public const string Command = "command";
    public const string RoomId = "roomID";
    public const string GameStarted = "gameStarted";

    /// <summary>The table's room in a request, where the lobby's news says <see cref="RoomId"/>.</summary>
    public const string TableId = "roomId";
    public const string LeagueId = "leagueId";
    public const string EntranceFee = "entranceFee";
    public const string MinLevelEntry = "minLevelEntry";
    public const string IsTablePrivate = "isTablePrivate";
    public const string NumberRoundsToWin = "numberRoundsToWin";
    public const string AvatarCode = "avatarCode";
    public const string Reward = "reward";
    public const string ManagerName = "managerName";
    public const string ManagerId = "managerID";
    public const string ManagerAvatarCode = "managerAvatarCode";
    public const string NewVersion = "newVersion";
    public const string FriendList = "friendList";
    public const string PlayerIndex = "playerIndex";
    public const string KickedUserId = "kickedUserId";
    public const string Player = "player";
    public const string Status = "status";
    public const string MinNumberPlayerToStart = "minNumberPlayerToStartFriendGame";
    public const string NumberPeople = "numberPeople";

    /// <summary>The seats' room variables: "player1" is the manager's; the teams are 1 with 3 and 2 with 4.</summary>
    public const string SeatPrefix = "player";
}
