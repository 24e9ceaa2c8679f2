namespace Backgammon.Client.Social.FriendList.Screen;

/// <summary>The tabs of the older friends screen.</summary>
public enum FriendListTab
{
    Request = 0,
    FindFriends = 1,
    Friends = 2,
}
