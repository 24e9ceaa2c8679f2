namespace Backgammon.Client.Network.Screens;

/// <summary>The four lists of the older friend list.</summary>
public enum UserType
{
    Friend = 0,
    Invite = 1,
    NotFriend = 2,
    ResultSet = 3,
}
