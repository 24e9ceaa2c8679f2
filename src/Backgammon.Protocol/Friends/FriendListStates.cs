namespace Backgammon.Protocol.Friends;

/// <summary>The "state" of a row of the older friend list.</summary>
public static class FriendListStates
{
    public const string Online = "online";
    public const string Offline = "offline";
    public const string Busy = "busy";
}
