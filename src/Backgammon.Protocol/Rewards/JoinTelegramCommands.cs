namespace Backgammon.Protocol.Rewards;

/// <summary>The JSON requests of the reward for joining the game's channel.</summary>
public static class JoinTelegramCommands
{
    public const string Extension = "JoinTelegram";
    public const string ClaimJoinTelegramReward = "ClaimJoinTelegramReward";
    public const string CheckTelegramRewardReception = "CheckTelegramRewardReception";
}
