/*
 * Holds the request names for reading invitation data, entering a code, listing invitations and
 * claiming a reward, as exact strings shared by both ends.
 */
namespace Backgammon.Protocol.Referrals;

/// <summary>The JSON requests of referral codes.</summary>
public static class InvitationCommands
{
    public const string ExtCmd = "Invitation";
    public const string GetInvitationDataCommand = "GetInvitationData";
    public const string SetReferralCodeCommand = "SetReferralCode";
    public const string GetInvitationsCommand = "GetInvitations";
    public const string ClaimInvitationRewardCommand = "ClaimInvitationReward";
}
