using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Referrals;

/// <summary>What entering a friend's code has earned.</summary>
public sealed record SendReferralCodeResponse : RewardResponse;
