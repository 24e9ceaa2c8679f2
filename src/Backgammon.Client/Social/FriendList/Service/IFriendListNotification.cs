using Backgammon.Client.Network.Screens;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>The older friend list, as the new-request icon and the table invitation pop-up see it.</summary>
public interface IFriendListNotification
{
    /// <summary>Setting it to true also confirms that to the server.</summary>
    bool IsAllInvitationHasBeenSeen { get; set; }

    Action<InvitationData>? InvitationHasBeenArrived { get; set; }

    /// <summary>A table's game is starting, so a shown invitation is void.</summary>
    Action? ResetCommandHasExecuted { get; set; }

    Action? NewInvitationHasBeenArrived { get; set; }

    void AcceptInvitationToFriendGame(int roomId, int managerId, int playerIndex);

    void DeclineInvitationToFriendGame(int managerId);
}
