using Backgammon.Protocol.Rewards;

namespace Backgammon.Client.Network.Requests;

/// <summary>The reward for joining the game's channel.</summary>
public interface IJoinTelegramRewApi
{
    Task<JoinTelegramRewardResponse> ClaimJoinTelegramReward();

    Task<CheckTelegramRewardReceptionResponse> CheckTelegramRewardReception();
}
