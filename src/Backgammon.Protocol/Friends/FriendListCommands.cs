namespace Backgammon.Protocol.Friends;

/// <summary>The extension of the older friend list. Request and answer differ in their first letter.</summary>
public static class FriendListCommands
{
    public const string Request = "friendListController";
    public const string Answer = "FriendListController";
}
