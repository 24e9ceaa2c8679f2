/*
 * Gives code that fills or reads a ParamObject one shared spelling for each player field. The
 * strings themselves travel as the JSON member names, so changing one changes the message format
 * for both ends. A key that doesn't match raises no error: the getters return 0, false, null or an
 * empty array, just as for a field that was never sent. PlayerStats also uses the match, mars and
 * nard counts from here for its own payload.
 */
namespace Backgammon.Protocol.Player;

/// <summary>Keys of the player record and of the answers that patch it.</summary>
public static class PlayerKeys
{
    public const string PlayerData = "playerData";
    public const string PlayerLevel = "playerLevel";

    public const string Id = "id";
    public const string FlagCode = "flagCode";
    public const string Name = "name";
    public const string Score = "score";
    public const string DailyScore = "dailyScore";
    public const string WeeklyScore = "weeklyScore";
    public const string VipScore = "vipScore";
    public const string Coin = "coin";
    public const string Level = "level";
    public const string Xp = "xp";
    public const string AvatarCode = "avatarCode";
    public const string CardPackCode = "cardPackCode";
    /// <summary>
    /// NamePrice.After multiplies a count of name changes by 1000, so a count of 0 costs nothing
    /// and a count of 3 costs 3000.
    /// </summary>
    public const string ChangeNameCount = "changeNameCount";
    public const string MatchCount = "matchCount";
    public const string WinRate = "winRate";
    public const string IsVip = "isVip";
    public const string ReportCount = "reportCount";
    public const string BlockTime = "blockTime";
    public const string InvitePrefix = "invitePrefix";
    public const string InviteReward = "inviteReward";
    public const string InviteRewardVip = "inviteRewardVip";
    public const string IsInvited = "isInvited";
    public const string StartOfSubscription = "startOfSubscription";
    public const string EndOfSubscription = "endOfSubscription";
    public const string DailyRewardStartTime = "dailyRewardStartTime";
    public const string MarsCount = "marsCount";
    public const string NardCount = "nardCount";
    public const string UsedFreeWeekend = "usedFreeWeekend";
    public const string RatedInPlayStore = "ratedInPlayStore";
    public const string PlayerAvatars = "playerAvatars";
    public const string PlayerCardPacks = "playerCardPacks";
    public const string PlayerEmojiePacks = "playerEmojiePacks";
    public const string PlayerMessagePacks = "playerMessagePacks";
    public const string LanguageCode = "languageCode";
    /// <summary>
    /// Begins with a capital, unlike the other keys here. Lookup in a ParamObject is
    /// case-sensitive, so the spelling must stay exactly as it is.
    /// </summary>
    public const string IsAllFriendshipInvitationHasBeenSeen = "IsAllFriendshipInvitationHasBeenSeen";

    public const string AvatarId = "avatarId";
    public const string EmojiPackId = "emojiPackId";
    public const string EndOfTime = "endOfTime";
    public const string MessagePackId = "messagePackId";
    public const string CardPackId = "cardPackId";
}
