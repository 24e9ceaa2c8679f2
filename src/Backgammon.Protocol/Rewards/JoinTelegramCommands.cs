namespace Backgammon.Protocol.Rewards;

/// <summary>The JSON requests of the reward for joining the game's channel.</summary>
public static class JoinTelegramCommands
{
    public const string ExtCmd = "JoinTelegram";
    public const string ClaimJoinTelegramRewardCommand = "ClaimJoinTelegramReward";
    public const string CheckTelegramRewardReceptionCommand = "CheckTelegramRewardReception";
}
