/*
 * Reads the answer's number as a FriendListAnswer and makes the matching call on the friend list.
 * ListOf translates the kind of answer into the list that it concerns, so that several kinds can
 * share one case. The class keeps no state: the caller passes in the list, which may be null, and
 * whether a game is starting.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Network.Answers;

/// <summary>Turns the numbered answers of the older friend list into calls on it.</summary>
public static class FriendListAnswers
{
    public static void Dispatch(ParamObject answer, IFriendListApiNetworkSide? list, bool isGameStarting)
    {
        // The cast checks nothing: a number without a case below is logged and then ignored.
        var kind = (FriendListAnswer)answer.GetInt(FriendListKeys.Answer);
        // Used only for the removals and the invite state; the other kinds carry their data
        // elsewhere in the answer.
        var userId = answer.GetInt(FriendListKeys.UserId);
        Log.Info($"<color=red>HandleFriendListControllerResponse</color> {(int)kind}");
        switch (kind)
        {
            case FriendListAnswer.Friends or FriendListAnswer.NotFriends or FriendListAnswer.Invites or FriendListAnswer.SearchResults:
                list?.SetFriendListDatas(ListOf(kind), answer.GetArray(FriendListKeys.Rows));
                break;
            case FriendListAnswer.FriendAdded:
                // A missing row is passed on as an empty object, not as null.
                list?.SetFriendListData(UserType.Friend, answer.GetObject(FriendListKeys.Friend) ?? []);
                break;
            case FriendListAnswer.InviteAdded:
                list?.SetFriendListData(UserType.Invite, answer.GetObject(FriendListKeys.Invite) ?? []);
                break;
            // Both kinds carry their row under the same key, so ListOf alone separates them:
            // SearchResultAdded goes to ResultSet, NotFriendAdded to NotFriend.
            case FriendListAnswer.NotFriendAdded or FriendListAnswer.SearchResultAdded:
                list?.SetFriendListData(ListOf(kind), answer.GetObject(FriendListKeys.NotFriend) ?? []);
                break;
            case FriendListAnswer.FriendActivity or FriendListAnswer.InviteActivity or FriendListAnswer.NotFriendActivity:
                list?.UpdateElementActivityState(ListOf(kind), answer);
                break;
            case FriendListAnswer.FriendRemoved or FriendListAnswer.InviteRemoved or FriendListAnswer.NotFriendRemoved:
                list?.Delete(ListOf(kind), userId);
                break;
            // While a game is starting the condition fails and no later case takes this kind, so
            // the invitation is dropped and not kept for afterwards.
            case FriendListAnswer.GameInvitation when !isGameStarting:
                list?.ShowNotification(ReadInvitation(answer.GetObject(FriendListKeys.InvitationData) ?? []));
                break;
            case FriendListAnswer.MoreResults:
                list?.UpdateResultExpansionState(answer.GetFlag(FriendListKeys.IsMoreResult));
                break;
            case FriendListAnswer.Message:
                list?.ShowMessage(answer.GetInt(FriendListKeys.Index));
                break;
            case FriendListAnswer.OpenTables:
                // Needs no friend list, so it works with a null one too.
                CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.ExclusiveGame);
                break;
            case FriendListAnswer.InviteState:
                list?.UpdateInviteStateNetworkSide(userId, answer.GetFlag(FriendListKeys.IsInviteAccepted));
                break;
        }
    }

    /// <summary>
    /// For example, InviteRemoved with user id 12 ends as Delete(UserType.Invite, 12). The last arm
    /// serves the NotFriend kinds but also catches the rest, so a new kind that belongs to another
    /// list needs its own arm.
    /// </summary>
    private static UserType ListOf(FriendListAnswer kind) => kind switch
    {
        FriendListAnswer.Friends or FriendListAnswer.FriendActivity or FriendListAnswer.FriendRemoved => UserType.Friend,
        FriendListAnswer.Invites or FriendListAnswer.InviteActivity or FriendListAnswer.InviteRemoved => UserType.Invite,
        FriendListAnswer.SearchResults or FriendListAnswer.SearchResultAdded => UserType.ResultSet,
        _ => UserType.NotFriend,
    };

    /// <summary>
    /// The values are passed by position, so their order must follow InvitationData's parameters;
    /// two swapped numbers would be hard to notice.
    /// </summary>
    private static InvitationData ReadInvitation(ParamObject data) => new(
        data.GetInt(FriendListKeys.MinLevelEntry),
        data.GetInt(FriendListKeys.EntranceFee),
        data.GetInt(FriendListKeys.AvatarCode),
        data.GetInt(FriendListKeys.RoomId),
        data.GetText(FriendListKeys.ManagerName),
        data.GetInt(FriendListKeys.ManagerId),
        data.GetInt(FriendListKeys.PlayerIndex));
}
