namespace Backgammon.Protocol.Tables;

/// <summary>The extension of the older friend tables, its operations, and what the server tells their lobby.</summary>
public static class FriendMatchCommands
{
    public const string Extension = "friendMatch";
    public const string JoinMainFriendGameRoom = "joinMainFriendGameRoom";
    public const string CreateRoom = "createRoom";
    public const string GetRoomInfo = "getRoomInfo";
    public const string JoinRoom = "joinRoom";
    public const string StartGame = "startGame";
    public const string KickUser = "kickUser";
    public const string NewRoomAdded = "SendNewAddRoom";
    public const string FriendGameStarted = "FriendGameStarted";
    public const string UserJoinFriendTable = "UserJoinFriendTable";
    public const string UserExitFriendTable = "UserExitFriendTable";
}
