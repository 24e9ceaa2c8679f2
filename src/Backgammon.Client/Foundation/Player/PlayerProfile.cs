/*
 * Holds the player's values and announces some of the changes to them. There are two ways to
 * write: the plain setters, which PlayerData uses for the whole record, change a value silently,
 * while the Update and Change methods store first and then raise an event, so that a handler reads
 * the new state. VIP status rests on the flag and the end of the subscription together, compared
 * with the server's clock.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The signed-in player's profile. Its events tell the open screens what a server answer has changed.</summary>
public sealed class PlayerProfile
{
    /// <summary>
    /// Carries the new balance, not the difference, and is raised even if the balance is the same
    /// as before.
    /// </summary>
    public event Action<int>? CoinUpdated;

    /// <summary>Raised with the level and the xp.</summary>
    public event Action<int, int>? LevelAndXpUpdated;

    /// <summary>
    /// Raised by UpdatePlayerVip alone; the UpdatePlayerCoinAndVip overload that also sets the
    /// period raises CoinUpdated instead.
    /// </summary>
    public event Action? VipUpdated;
    public event Action? CardPackChanged;

    public int PlayerId { get; set; }
    public string Name { get; set; } = "";
    public int Score { get; set; }
    public int DailyScore { get; set; }
    public int WeeklyScore { get; set; }
    public int VipScore { get; set; }
    public int Coin { get; set; }
    public int Level { get; set; }
    public int MatchCount { get; set; }
    public int WinRate { get; set; }
    public int TotalRank { get; set; }
    public int DailyRank { get; set; }
    public int WeeklyRank { get; set; }
    public int VipRank { get; set; }
    public int Xp { get; set; }
    public int AvatarCode { get; set; }
    public int ChangeNameCount { get; set; }

    /// <summary>The server's flag. <see cref="IsPlayerVip"/> is the test that counts.</summary>
    public bool IsVip { get; set; }

    /// <summary>In Unix seconds of the server's clock, like every moment in the profile.</summary>
    public int StartOfSubscription { get; set; }

    public int EndOfSubscription { get; set; }
    public int CardPackCode { get; set; }
    public int ReportCount { get; set; }
    public double BlockTime { get; set; }
    public int InvitePrefix { get; set; }
    public int InviteReward { get; set; }
    public int InviteRewardVip { get; set; }
    public bool IsInvited { get; set; }
    public double TimeNextDaily { get; set; }
    public int MarsCount { get; set; }
    public int NardCount { get; set; }
    public bool UsedFreeWeekend { get; set; }
    public bool RatedInPlayStore { get; set; }
    public string LanguageCode { get; set; } = "";
    public string FlagCode { get; set; } = "";

    /// <summary>
    /// Tests the clock at each call, so the answer turns false at the very second of
    /// EndOfSubscription, though IsVip itself stays true.
    /// </summary>
    public bool IsPlayerVip() => IsVip && Statics.ServerNowSeconds() < EndOfSubscription;

    /// <summary>Takes the coins, and the xp with the level, if the answer carries them.</summary>
    public void UpdatePlayerCoinAndVip(ParamObject data)
    {
        if (data.ContainsKey(PlayerKeys.Coin))
            UpdateCoin(data.GetInt(PlayerKeys.Coin));
        // The xp key decides for both values: a level that comes without xp is ignored.
        if (!data.ContainsKey(PlayerKeys.Xp))
            return;

        (Level, Xp) = (data.GetInt(PlayerKeys.PlayerLevel), data.GetInt(PlayerKeys.Xp));
        LevelAndXpUpdated?.Invoke(Level, Xp);
    }

    /// <summary>
    /// The period is set before the coins, so a CoinUpdated handler already sees the new VIP state.
    /// </summary>
    public void UpdatePlayerCoinAndVip(int coin, int startVipTime, int endVipTime)
    {
        SetVipPeriod(startVipTime, endVipTime);
        UpdateCoin(coin);
    }

    public void UpdatePlayerVip(int startVipTime, int endVipTime)
    {
        SetVipPeriod(startVipTime, endVipTime);
        VipUpdated?.Invoke();
    }

    /// <summary>
    /// An answer without the code leaves the skin as it is and raises nothing.
    /// </summary>
    public void ChangePlayerCardPack(ParamObject data)
    {
        if (!data.ContainsKey(PlayerKeys.CardPackCode))
            return;

        CardPackCode = data.GetInt(PlayerKeys.CardPackCode);
        CardPackChanged?.Invoke();
    }

    private void UpdateCoin(int coin)
    {
        Coin = coin;
        CoinUpdated?.Invoke(coin);
    }

    /// <summary>
    /// Works the flag out from the end time alone; the start is only stored. The division turns
    /// milliseconds into seconds: at 1,700,000,000,000 ms, an end of 1,700,000,001 gives true and
    /// 1,700,000,000 gives false.
    /// </summary>
    private void SetVipPeriod(int start, int end) =>
        (StartOfSubscription, EndOfSubscription, IsVip) = (start, end, Statics.ServerTimeMilliSec / 1000 < end);
}
