using Backgammon.Protocol.Referrals;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Shows the player's referral code and what it earns.</summary>
public interface IReferralCodeView
{
    void SetData(InvitationDataResponse data);
}
