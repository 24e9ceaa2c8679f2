/*
 * Names the top-level fields of one large record, so that code on either side of the connection
 * can share a single spelling. The strings are the contract and the C# names are only handles: a
 * constant can be renamed freely, while a changed string no longer matches what the other side
 * sends. Casing differs from key to key and can't be derived from the constant's name. Two of the
 * fields, "clientSetting" and "announcement", are objects whose inner keys have classes of their
 * own.
 */
namespace Backgammon.Protocol.Account;

/// <summary>Keys of the static-data record that comes with every game-zone login.</summary>
public static class StaticDataKeys
{
    /// <summary>
    /// An object rather than a plain value; its fields are in ClientSettingKeys.
    /// </summary>
    public const string ClientSetting = "clientSetting";
    public const string LeaguesData = "leaguesData";
    public const string AvatarsData = "avatarsData";
    public const string CardPacksData = "cardPacksData";
    public const string MessagesData = "messagesData";
    public const string MessagePacksData = "messagePacksData";
    public const string EmojiesData = "emojiesData";
    /// <summary>
    /// Differs from "emojiesData" by one word in the middle, as the message and gift pairs do, so
    /// take care which of the two a lookup means.
    /// </summary>
    public const string EmojiesPacksData = "emojiesPacksData";
    public const string GiftData = "giftData";
    public const string GiftPacksData = "giftPacksData";
    public const string ShopData = "shopData";
    public const string SubscriptionShopData = "subscriptionShopData";

    public const string ServerDataVersion = "serverDataVersion";
    /// <summary>
    /// A separate key from "serverTime" below. Only this one names its unit, so a value read from
    /// one can't be assumed to fit code written for the other.
    /// </summary>
    public const string ServerTimeMilSec = "serverTimeMilSec";
    public const string ServerTime = "serverTime";
    public const string VideoCountLimit = "videoCountLimit";
    public const string VideoPeriod = "videoPeriod";
    public const string NextDailyLeaderBoardUpdate = "nextDailyLeaderBoardUpdate";
    public const string NextWeeklyLeaderBoardUpdate = "nextWeeklyLeaderBoardUpdate";
    public const string NextVipLeaderBoardUpdate = "nextVipLeaderBoardUpdate";
    public const string VipLeaderboardReward = "vipLeaderboardReward";
    /// <summary>
    /// The key names no unit, unlike "btnCooldownInMilliSeconds" further down; don't carry the unit
    /// over from there.
    /// </summary>
    public const string ChatCoolDown = "chatCoolDown";
    public const string MaxChatMessage = "maxChatMessage";

    public const string MaxEntranceValue = "maxEntranceValue";
    public const string MinEntranceValue = "minEntranceValue";
    public const string RoundEntranceValue = "roundEntranceValue";
    public const string UndoOptionPrice = "undoOptionPrice";
    public const string UndoOptionAvailable = "undoOptionAvailable";
    public const string TableCommissionStart = "tableCommissionStart";
    public const string TableCommissionPercent = "tableCommissionPercent";

    public const string InviteReward = "inviteReward";
    public const string InvitingReward = "invitingReward";
    /// <summary>
    /// Begins with the whole of "invitingReward", so the keys must be compared in full: a match by
    /// prefix would confuse the two.
    /// </summary>
    public const string InvitingRewardVip = "invitingRewardVip";
    public const string JoinTelegramReward = "joinTelegramReward";
    public const string VideoReward = "videoReward";
    public const string EveryNGameSpecialVideoAd = "everyNGameSpecialVideoAd";
    public const string DailyRewardCoin = "dailyRewardCoin";
    public const string TelegramLink = "telegramLink";
    public const string TelegramSupportLink = "telegramSupportLink";
    public const string SupportLink = "supportLink";
    public const string DomainToCheckInternetConnection = "domainToCheckInternetConnection";

    public const string SendEmptyRequestTime = "sendEmptyRequestTime";
    public const string MinNumberPlayerToStartFriendGame = "minNumberPlayerToStartFriendGame";
    public const string TimeoutRetryToConnect = "timeoutRetryToConnect";
    public const string TimeoutReadyToStart = "timeoutReadyToStart";
    /// <summary>
    /// Written with a capital O, where the two timeouts above have "timeout" in small letters.
    /// </summary>
    public const string TimeOutInviteToFriendGame = "timeOutInviteToFriendGame";
    public const string MaxNumberFriendsInFriendList = "maxNumberFriendsInFriendList";
    public const string IsFriendListActive = "isFriendListActive";
    public const string MinLevelUsingFriendGame = "minLevelUsingFriendGame";
    /// <summary>
    /// The same text as ClientSettingKeys.MinLevelUsingPublicChat, but looked up in the record
    /// itself and not in its "clientSetting" object.
    /// </summary>
    public const string MinLevelUsingPublicChat = "minLevelUsingPublicChat";
    public const string MinLevelJoiningTelegramChatGroup = "minLevelJoiningTelegramChatGroup";
    public const string MinLevelUsingFriendList = "minLevelUsingFriendList";

    public const string PingDoneDuration = "pingDoneDuration";
    public const string MinBadPingTime = "minBadPingTime";
    public const string PingDelay = "pingDelay";
    public const string NumberOfFailedPingAttempts = "numberOfFailedPingAttempts";
    public const string MatchCountToOpenFreeWeekendPanel = "matchCountToOpenFreeWeekendPanel";
    public const string IsDailyRewardActiveByVideo = "isDailyRewardActiveByVideo";
    /// <summary>
    /// The string has an underscore before L1 that the constant's name lacks, and so have the next
    /// two; a key built from the C# name would not match.
    /// </summary>
    public const string SpecialSuggestDialogIsActiveL1 = "specialSuggestDialogIsActive_L1";
    public const string SpecialSuggestDialogIsActiveL2 = "specialSuggestDialogIsActive_L2";
    public const string SpecialSuggestDialogIsActiveL3 = "specialSuggestDialogIsActive_L3";

    /// <summary>
    /// This key and the others of the chat socket start with a capital, unlike the groups above.
    /// </summary>
    public const string ChatRoomsNames = "ChatRoomsNames";
    public const string ChatPlatform = "ChatPlatform";
    public const string ChatSocketIp = "ChatSocketIp";
    public const string ChatSocketPort = "ChatSocketPort";

    /// <summary>What the data socket's introduction must carry to speak for the player who logged in.</summary>
    public const string ChatSocketToken = "ChatSocketToken";
    public const string IsBuddyListActivate = "IsBuddyListActivate";
    public const string AutoMoveAuthority = "AutoMoveAuthority";
    public const string AutoMoveStartAuthority = "AutoMoveStartAuthority";
    /// <summary>
    /// Small first letters resume here, right after the capitals of the auto-move keys.
    /// </summary>
    public const string SyncTurnCount = "syncTurnCount";
    public const string IsFlagActive = "isFlagActive";
    public const string ScreenOrientation = "screenOrientation";
    public const string BtnCooldownInMilliSeconds = "btnCooldownInMilliSeconds";

    /// <summary>
    /// The eight keys of this group all start with a capital, and "BlotsFactor" is also the
    /// beginning of "BlotsFactorPassed", so here too a lookup needs the full name.
    /// </summary>
    public const string AiBotNumber = "AiBotNumber";
    public const string BlotsFactor = "BlotsFactor";
    public const string BlotsFactorPassed = "BlotsFactorPassed";
    public const string BlotsThreshold = "BlotsThreshold";
    public const string BlockedPointScore = "BlockedPointScore";
    public const string ConnectedBlocksFactor = "ConnectedBlocksFactor";
    public const string ProbabilityScore = "ProbabilityScore";
    public const string RunOrBlockFactor = "RunOrBlockFactor";

    public const string AbTest = "abTest";
    /// <summary>
    /// This and the tutorial's address are the only two keys of the last group with a capital first
    /// letter.
    /// </summary>
    public const string MaxLevelForVideoTutorial = "MaxLevelForVideoTutorial";
    public const string VideoTutorialUrl = "VideoTutorialUrl";
    /// <summary>
    /// Matched letter for letter as it stands, "Durtion" included: any other spelling is a
    /// different key.
    /// </summary>
    public const string InvitationTimerDurtion = "invitationTimerDurtion";
    public const string IsUserAgreementActive = "isUserAgreementActive";
    public const string UserAgreement = "userAgreement";
    /// <summary>
    /// An object whose fields are in AnnouncementKeys.
    /// </summary>
    public const string Announcement = "announcement";
    public const string SpecialOffer = "specialOffer";
}
