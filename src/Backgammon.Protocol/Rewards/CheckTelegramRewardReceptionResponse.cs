namespace Backgammon.Protocol.Rewards;

/// <summary>Whether the player has had the channel's reward.</summary>
public sealed record CheckTelegramRewardReceptionResponse(bool RewardBeenReceived, string? Error = null);
