using Backgammon.Client.Network.Screens;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>What the rows of the older friend list ask of it.</summary>
public interface IFriendListApi
{
    /// <param name="isNotFriend">The row is a suggestion rather than a search result.</param>
    void Invite(int userId, bool isNotFriend);

    void AcceptInvite(int userId);

    void DeclineInvite(int userId);

    void RemoveFriend(int userId);

    void InviteFriendToFriendGame(int userId, InvitationData invitation);
}
