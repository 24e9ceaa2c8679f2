namespace Backgammon.Protocol.Referrals;

/// <summary>Why a referral code or a claim is refused.</summary>
public static class InvitationErrors
{
    public const string InvitedBefore = "invitedBefore";
    public const string WrongCode = "wrong";
    public const string Failed = "error";

    /// <summary>The invited player has not reached the level yet.</summary>
    public const string Locked = "Lock";
}
