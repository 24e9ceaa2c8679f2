/*
 * Names the fields of reward payloads, which are read from a ParamObject by exact, case-sensitive
 * match.
 */
namespace Backgammon.Protocol.Rewards;

/// <summary>Keys of the reward requests and of their answers.</summary>
public static class RewardKeys
{
    public const string IsAdWatched = "isAdWatched";
    public const string DailyRewardTime = "dailyRewardTime";
    public const string AdRewardType = "adRewardType";
    public const string Message = "message";
    public const string Gold = "gold";
    /// <summary>
    /// The same text as RewardCommands.GiftCode, but here it names a field.
    /// </summary>
    public const string GiftCode = "giftCode";
    public const string ApkVersion = "APKVersion";
    public const string GiftCoin = "giftCoin";
}
