namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>The tabs of the friends screen.</summary>
public enum FriendListTab
{
    Friends,
    FindFriends,
    Requests,
}
