/*
 * Keeps the economy settings: table entrance, undo price, commission, rewards and the resets of
 * the leader boards. Each property goes through the shared Get and Set helpers of this partial
 * class, and an argument to Get is the value to start from until another is set. Those without an
 * argument name no starting value of their own.
 */
namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    /// <summary>
    /// The setters pass their values on unchanged and independently, so code that sets the limits
    /// must itself keep the minimum at or below the maximum.
    /// </summary>
    public static int MinEntranceValue { get => Get<int>(); set => Set(value); }
    public static int MaxEntranceValue { get => Get<int>(); set => Set(value); }
    public static int RoundEntranceValue { get => Get<int>(); set => Set(value); }
    public static bool UndoOptionAvailable { get => Get<bool>(); set => Set(value); }
    public static int UndoOptionPrice { get => Get(500); set => Set(value); }
    public static int TableCommissionStart { get => Get(100_000); set => Set(value); }
    /// <summary>
    /// A whole number, so 20 stands for 20 percent and a fraction of a percent can't be held.
    /// </summary>
    public static int TableCommissionPercent { get => Get(20); set => Set(value); }
    public static int MinNumberPeopleToStartFriendGame { get => Get<int>(); set => Set(value); }

    public static int VideoAdSceneCoinReward { get => Get<int>(); set => Set(value); }
    public static int MaxAllowedVideoSeenIn1Day { get => Get(10); set => Set(value); }
    public static int TimeHourRangeToCheckVideoSeen { get => Get(24); set => Set(value); }
    public static int RewardDailyCoins { get => Get<int>(); set => Set(value); }
    public static bool IsDailyRewardActiveByVideo { get => Get<bool>(); set => Set(value); }
    public static int InvitedFriendCoinReward { get => Get<int>(); set => Set(value); }
    public static int InvitingFriendCoinReward { get => Get<int>(); set => Set(value); }
    public static int InvitingFriendVipReward { get => Get<int>(); set => Set(value); }
    public static int JoinTelegramCoinReward { get => Get<int>(); set => Set(value); }
    public static int EveryNGameSpecialVideoAd { get => Get(100); set => Set(value); }
    public static int MatchCountToOpenFreeWeekendPanel { get => Get(5); set => Set(value); }
    public static bool ActiveMarketBonus { get => Get<bool>(); set => Set(value); }
    public static bool SpecialSuggestDialogIsActive_L1 { get => Get<bool>(); set => Set(value); }
    public static bool SpecialSuggestDialogIsActive_L2 { get => Get<bool>(); set => Set(value); }
    public static bool SpecialSuggestDialogIsActive_L3 { get => Get<bool>(); set => Set(value); }
    /// <summary>
    /// Starts as an empty array rather than null, so a reader can loop over it at once but must
    /// check Length before taking an index.
    /// </summary>
    public static int[] VipLeaderBoardReward { get => Get(Array.Empty<int>()); set => Set(value); }

    /// <summary>The server time of the next reset, in Unix milliseconds, as for the other two boards.</summary>
    public static long NextDailyLeaderBoard { get => Get<long>(); set => Set(value); }

    /// <summary>
    /// Needs a long: an int of milliseconds would run out about 24.8 days after the start of 1970.
    /// </summary>
    public static long NextWeeklyLeaderBoard { get => Get<long>(); set => Set(value); }
    public static long NextVipLeaderBoard { get => Get<long>(); set => Set(value); }
}
