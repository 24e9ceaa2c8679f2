using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Lobby.Tables.Invitations;

/// <summary>The pop-up that asks the player to a friend's table.</summary>
public interface IInviteToTableNotificationView
{
    event Action? AcceptButtonPressed;

    event Action? RejectButtonPressed;

    /// <summary>Also brings the pop-up in.</summary>
    void UpdateView(SendInvitationResponse invitation);

    /// <summary>From 1, full, to 0.</summary>
    void UpdateTimerProgress(float progress);

    void Close();
}
