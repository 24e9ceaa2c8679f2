/*
 * Passes each action of a friend row to the IFriendListApi with its arguments unchanged and checks
 * nothing itself, so any question to the player, such as the one FriendRow asks before
 * RemoveFriend, must come before the call.
 */
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Service;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>Hands a row's actions on to the older friend list as they are.</summary>
public sealed class Communication(IFriendListApi api)
{
    public void Invite(int userId, bool isNotFriend) => api.Invite(userId, isNotFriend);

    public void AcceptInvite(int userId) => api.AcceptInvite(userId);

    public void DeclineInvite(int userId) => api.DeclineInvite(userId);

    public void RemoveFriend(int userId) => api.RemoveFriend(userId);

    public void InviteFriendToFriendGame(int userId, InvitationData invitation) => api.InviteFriendToFriendGame(userId, invitation);
}
