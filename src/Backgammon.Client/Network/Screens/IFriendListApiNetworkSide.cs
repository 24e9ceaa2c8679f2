using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>The older friend list, as the server's answers reach it.</summary>
public interface IFriendListApiNetworkSide
{
    /// <summary>Setting it to true also confirms that to the server.</summary>
    bool IsAllInvitationHasBeenSeen { get; set; }

    void ShowMessage(int index);

    void Delete(UserType userType, int userId);

    void UpdateElementActivityState(UserType userType, ParamObject answer);

    void SetFriendListData(UserType userType, ParamObject row);

    void SetFriendListDatas(UserType userType, ParamObjectArray rows);

    void ResetInvitationToFriendGameInvitation();

    void ShowNotification(InvitationData invitation);

    void UpdateResultExpansionState(bool isThereMoreResult);

    void UpdateInviteStateNetworkSide(int userId, bool isInviteAccepted);

    void ResetFriendList();
}
