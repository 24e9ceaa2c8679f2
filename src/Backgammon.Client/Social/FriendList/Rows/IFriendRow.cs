namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>What a friend's row offers.</summary>
public interface IFriendRow
{
    /// <summary>Does nothing: the older list has no way to send coins.</summary>
    void SendMoney();

    void BreakFriendship();
}
