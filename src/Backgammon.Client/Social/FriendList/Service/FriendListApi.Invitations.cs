/*
 * Handles invitations to the four-seat tables, both sent and received. A sent one is marked on the
 * friend's own row and given a time limit; an answer or the timeout changes the marks, and
 * UpdateHasBeenHappen has the friends redrawn. A received one is passed on through
 * InvitationHasBeenArrived, and accepting or declining it sends the reply to its manager. The rows
 * and the Send and Find helpers are shared with the rest of the class.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Social.FriendList.Service;

public sealed partial class FriendListApi
{
    /// <summary>
    /// Kept until it is set again, so invitations sent in a row offer the same seat unless
    /// SetInvitedPlayerIndex is called between them.
    /// </summary>
    private int _invitedPlayerIndex;

    /// <summary>The seat that the next invitation to a four-seat table offers.</summary>
    public void SetInvitedPlayerIndex(int index) => _invitedPlayerIndex = index;

    /// <summary>Marks the friend as invited until he answers or his time runs out.</summary>
    public void InviteFriendToFriendGame(int userId, InvitationData invitation)
    {
        Send(
            FriendListCommands.InviteFriendToFriendGame,
            (FriendListKeys.OtherUserId, userId),
            (FriendListKeys.InviterName, invitation.ManagerName),
            (FriendListKeys.ManagerId, invitation.ManagerId),
            (FriendListKeys.AvatarCode, invitation.AvatarCode),
            (FriendListKeys.RoomId, invitation.RoomId),
            (FriendListKeys.EntranceFee, invitation.EntranceFee),
            (FriendListKeys.MinLevelEntry, invitation.MinLevelEntry),
            (FriendListKeys.PlayerIndex, _invitedPlayerIndex));
        _timeOuts.Start(userId, () => OnInvitationTimedOut(userId));
        // Does nothing if the player is not among the friends; the request and its time limit
        // stand all the same.
        Find(UserType.Friend, userId)?[FriendListKeys.IsInviteSended] = true;
        UpdateHasBeenHappen?.Invoke(UserType.Friend);
    }

    public void UpdateInviteStateNetworkSide(int userId, bool isInviteAccepted)
    {
        // The time limit is removed first, so that a later timeout can't wipe out the answer.
        _timeOuts.Remove(userId);
        UpdateFriendGameInviteStateRecycleViewSide(userId, isInviteAccepted);
    }

    public void UpdateFriendGameInviteStateRecycleViewSide(int userId, bool isInviteAccepted)
    {
        if (Find(UserType.Friend, userId) is { } friend)
        {
            // Declining clears both marks, so the friend counts as not invited. Accepting leaves
            // the sent mark and sets the accepted one beside it.
            if (!isInviteAccepted)
                friend[FriendListKeys.IsInviteSended] = false;
            friend[FriendListKeys.IsInviteAccepted] = isInviteAccepted;
        }

        UpdateHasBeenHappen?.Invoke(UserType.Friend);
    }

    public void RemoveInviteToFriendGameTimeOut(int userId) => _timeOuts.Remove(userId);

    public void ResetAllInviteStateRecycleViewSide()
    {
        // The event is raised once after the loop, not for each friend.
        foreach (var friend in _data[UserType.Friend])
            (friend[FriendListKeys.IsInviteAccepted], friend[FriendListKeys.IsInviteSended]) = (false, false);
        UpdateHasBeenHappen?.Invoke(UserType.Friend);
    }

    public void ShowNotification(InvitationData invitation) => InvitationHasBeenArrived?.Invoke(invitation);

    public void ResetInvitationToFriendGameInvitation() => ResetCommandHasExecuted?.Invoke();

    /// <summary>Gives up the four-seat table that the player sits at, takes the offered seat and tells the inviter.</summary>
    public void AcceptInvitationToFriendGame(int roomId, int managerId, int playerIndex)
    {
        // Leaving needs both an open table screen and a known room. The request goes out ahead of
        // the one to join, so the old seat is given up first.
        if (_screens.Find<IFriendGameScreen>() is not null && Statics.FriendRoom is not null)
            _network.LeaveFriendRoomRequest();
        _network.SendFriendMatchRequest(new ParamObject
        {
            [FriendMatchKeys.Command] = FriendMatchCommands.JoinRoom,
            [FriendMatchKeys.TableId] = roomId,
            [FriendMatchKeys.FriendList] = true,
            [FriendMatchKeys.PlayerIndex] = playerIndex,
        });
        // Joining goes to the match side of the server; this second message, on the friend list's
        // side, is the one that names the inviter.
        Send(FriendListCommands.AcceptInviteToFriendGame, (FriendListKeys.ManagerId, managerId));
    }

    public void DeclineInvitationToFriendGame(int managerId) =>
        Send(FriendListCommands.DeclineInviteToFriendGame, (FriendListKeys.ManagerId, managerId));

    /// <summary>
    /// Leaves the row as a declined invitation would: neither sent nor accepted.
    /// </summary>
    private void OnInvitationTimedOut(int userId)
    {
        if (Find(UserType.Friend, userId) is { } friend)
            (friend[FriendListKeys.IsInviteSended], friend[FriendListKeys.IsInviteAccepted]) = (false, false);
        UpdateHasBeenHappen?.Invoke(UserType.Friend);
    }
}
