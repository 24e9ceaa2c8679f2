namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>What a friend request's row offers.</summary>
public interface IInviteRow
{
    void Accept();

    void Decline();
}
