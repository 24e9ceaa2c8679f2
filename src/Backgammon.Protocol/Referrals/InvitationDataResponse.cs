namespace Backgammon.Protocol.Referrals;

/// <summary>The player's own referral code and what a referral earns. VIP time is in seconds.</summary>
/// <param name="IsInvited">He has entered a friend's code already.</param>
public sealed record InvitationDataResponse(
    string Code = "",
    bool IsInvited = false,
    int TargetLevel = 0,
    int InvitedCoinReward = 0,
    int InviterCoinReward = 0,
    int InviterVipReward = 0);
