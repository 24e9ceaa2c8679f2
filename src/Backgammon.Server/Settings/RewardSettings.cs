namespace Backgammon.Server.Settings;

/// <summary>What the game gives away, in coins unless the name says otherwise.</summary>
public sealed record RewardSettings(
    int StartingCoins,
    int Daily,
    bool DailyDoubledByVideo,
    int JoinChannel,
    int Rating,
    IReadOnlyList<GiftCodeSettings> GiftCodes,
    int Invited,
    int InvitedTargetLevel,
    int Inviting,
    int InvitingVipSeconds,
    IReadOnlyList<int> VipLeaderboard,
    bool FreeVip,
    int FreeVipAfterMatches);
