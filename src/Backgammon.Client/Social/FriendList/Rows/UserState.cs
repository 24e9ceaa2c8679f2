namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>Whether a player on the older friend list can be invited just now.</summary>
public enum UserState
{
    Online = 0,
    Offline = 1,
    Busy = 2,
}
