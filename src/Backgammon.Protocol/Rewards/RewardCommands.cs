/*
 * Holds the command names for rewards as the exact text that is sent, so a changed string no
 * longer matches the other end.
 */
namespace Backgammon.Protocol.Rewards;

/// <summary>Extension commands of the daily reward, rewarded videos and gift codes.</summary>
public static class RewardCommands
{
    public const string GiveDailyReward = "giveDailyReward";
    /// <summary>
    /// Starts with a capital, unlike its neighbours.
    /// </summary>
    public const string UpdateDailyReward = "UpdateDailyReward";
    public const string GiveAdReward = "giveAdReward";
    public const string GiftCode = "giftCode";
    public const string GiftCodeReward = "giftCodeReward";
    public const string GiveGiftForRate = "giveGiftForRate";
    public const string RateGiftAdded = "rateGiftAdded";
    public const string RateGiftError = "rateGiftError";
}
