using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Rewards;

/// <summary>What joining the channel has paid.</summary>
public sealed record JoinTelegramRewardResponse : RewardResponse;
