using Backgammon.Protocol.Player;

namespace Backgammon.Server.Players;

/// <summary>A player's account as it was when read. Times are Unix seconds. Change it through <see cref="Accounts.Update"/>.</summary>
public sealed record Account
{
    private const int Letters = 26;

    internal Account(int id, int coin, long createdAt, long readAt) => (Id, Coin, CreatedAt, ReadAt) = (id, coin, createdAt, readAt);

    public int Id { get; }

    /// <summary>Only the <see cref="Ledger"/> changes it.</summary>
    public int Coin { get; }

    public long CreatedAt { get; }

    public required string Name { get; init; }

    /// <summary>The player still has the name that the server made up.</summary>
    public bool ShouldChangeName { get; init; }

    public int ChangeNameCount { get; init; }

    public required string FlagCode { get; init; }

    /// <summary>Empty until the player has chosen one.</summary>
    public required string LanguageCode { get; init; }

    public int AvatarCode { get; init; }

    public int CardPackCode { get; init; }

    public int Level { get; init; }

    public int Xp { get; init; }

    public int Score { get; init; }

    public int DailyScore { get; init; }

    public int WeeklyScore { get; init; }

    public int VipScore { get; init; }

    public int MatchCount { get; init; }

    public int WinCount { get; init; }

    /// <summary>Recent form from 0 to 12, not a percentage.</summary>
    public int WinRate { get; init; }

    public int MarsCount { get; init; }

    public int NardCount { get; init; }

    public int VipStart { get; init; }

    public int VipEnd { get; init; }

    public bool IsVip => ReadAt < VipEnd;

    /// <summary>The letter that opens the player's referral code, 0 for A.</summary>
    public int InvitePrefix => Id % Letters;

    internal long ReadAt { get; }

    public Account WithXp(int gain)
    {
        var (level, xp) = LevelCurve.AddXp(Level, Xp, gain);
        return this with { Level = level, Xp = xp };
    }

    /// <summary>Adds to every leaderboard that the player is on.</summary>
    public Account WithScore(int gain) => this with
    {
        Score = Score + gain,
        DailyScore = DailyScore + gain,
        WeeklyScore = WeeklyScore + gain,
        VipScore = IsVip ? VipScore + gain : VipScore,
    };

    /// <summary>Extends a running VIP period, or starts one now.</summary>
    public Account WithVipTime(int seconds) => this with
    {
        VipStart = IsVip ? VipStart : int.CreateSaturating(ReadAt),
        VipEnd = int.CreateSaturating(Math.Max(VipEnd, ReadAt) + seconds),
    };
}
