namespace Backgammon.Client.Social.Referrals.Screen;

/// <summary>The tab on which the player shares his own code or enters a friend's.</summary>
public interface IInviteFriendView : IReferralCodeView
{
    event Action<string>? ReferralCodeEntered;

    /// <summary>Whether a friend's code may still be entered.</summary>
    void ActiveReferralCode(bool active);

    void SetActive(bool active);
}
