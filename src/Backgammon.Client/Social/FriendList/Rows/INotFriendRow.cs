namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>What the row of a suggested or found player offers.</summary>
public interface INotFriendRow
{
    void RequestFriendship();
}
