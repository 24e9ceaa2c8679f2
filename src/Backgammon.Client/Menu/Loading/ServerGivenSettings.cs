/*
 * Spreads one record from the server over the static fields that the rest of the client reads.
 * Apply runs a reader for each subject, and the readers share nothing but the record and Statics.
 * Most fields are overwritten at each call. Those behind a ContainsKey test keep their earlier
 * value when the key is missing, so the test marks settings with a default worth keeping.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Menu.Loading;

/// <summary>
/// Writes the static-data record's settings into <see cref="Statics"/>. A key that isn't tested for reads as 0 when missing.
/// </summary>
public static class ServerGivenSettings
{
    /// <summary>
    /// Equals what a missing number reads as, so ReadMatch must test for the key before it compares
    /// with this.
    /// </summary>
    private const int SearchEngineBot = 0;

    /// <summary>
    /// Can be applied again with a newer record. Fields without a key test then fall back to 0 or
    /// their empty value if the new record leaves them out.
    /// </summary>
    public static void Apply(ParamObject data)
    {
        ReadTimes(data);
        ReadTables(data);
        ReadRewards(data);
        ReadConnection(data);
        ReadSocial(data);
        ReadInterface(data);
        ReadMatch(data);
    }

    private static void ReadTimes(ParamObject data)
    {
        Statics.SetServerClock(data.GetLong(StaticDataKeys.ServerTimeMilSec));
        Statics.ServerTime = data.GetText(StaticDataKeys.ServerTime);
        Statics.NextDailyLeaderBoard = data.GetLong(StaticDataKeys.NextDailyLeaderBoardUpdate);
        Statics.NextWeeklyLeaderBoard = data.GetLong(StaticDataKeys.NextWeeklyLeaderBoardUpdate);
        Statics.NextVipLeaderBoard = data.GetLong(StaticDataKeys.NextVipLeaderBoardUpdate);
    }

    private static void ReadTables(ParamObject data)
    {
        Statics.MaxEntranceValue = data.GetInt(StaticDataKeys.MaxEntranceValue);
        Statics.MinEntranceValue = data.GetInt(StaticDataKeys.MinEntranceValue);
        Statics.RoundEntranceValue = data.GetInt(StaticDataKeys.RoundEntranceValue);
        Statics.UndoOptionPrice = data.GetInt(StaticDataKeys.UndoOptionPrice);
        // Sent as a number and kept as a flag: 1 gives true, while 0 or a missing key gives false.
        Statics.UndoOptionAvailable = data.GetInt(StaticDataKeys.UndoOptionAvailable) > 0;
        Statics.TableCommissionStart = data.GetInt(StaticDataKeys.TableCommissionStart);
        Statics.TableCommissionPercent = data.GetInt(StaticDataKeys.TableCommissionPercent);
        Statics.MinNumberPeopleToStartFriendGame = data.GetInt(StaticDataKeys.MinNumberPlayerToStartFriendGame);
        Statics.MinLevelUsingFriendGame = data.GetInt(StaticDataKeys.MinLevelUsingFriendGame);
        Statics.TimeoutInviteFriendToFriendGame = data.GetInt(StaticDataKeys.TimeOutInviteToFriendGame);
        Statics.InvitationTimerDurtion = data.GetFloat(StaticDataKeys.InvitationTimerDurtion);
    }

    private static void ReadRewards(ParamObject data)
    {
        // The two video limits are guarded, because an unguarded read would turn a missing key
        // into a limit of 0. The rewards below have no such guard.
        if (data.ContainsKey(StaticDataKeys.VideoCountLimit))
            Statics.MaxAllowedVideoSeenIn1Day = data.GetInt(StaticDataKeys.VideoCountLimit);
        if (data.ContainsKey(StaticDataKeys.VideoPeriod))
            Statics.TimeHourRangeToCheckVideoSeen = data.GetInt(StaticDataKeys.VideoPeriod);
        Statics.VipLeaderBoardReward = data.GetIntArray(StaticDataKeys.VipLeaderboardReward);
        Statics.InvitedFriendCoinReward = data.GetInt(StaticDataKeys.InviteReward);
        Statics.InvitingFriendCoinReward = data.GetInt(StaticDataKeys.InvitingReward);
        Statics.InvitingFriendVipReward = data.GetInt(StaticDataKeys.InvitingRewardVip);
        Statics.JoinTelegramCoinReward = data.GetInt(StaticDataKeys.JoinTelegramReward);
        Statics.VideoAdSceneCoinReward = data.GetInt(StaticDataKeys.VideoReward);
        Statics.EveryNGameSpecialVideoAd = data.GetInt(StaticDataKeys.EveryNGameSpecialVideoAd);
        Statics.RewardDailyCoins = data.GetInt(StaticDataKeys.DailyRewardCoin);
        Statics.MatchCountToOpenFreeWeekendPanel = data.GetInt(StaticDataKeys.MatchCountToOpenFreeWeekendPanel);
        Statics.IsDailyRewardActiveByVideo = data.GetFlag(StaticDataKeys.IsDailyRewardActiveByVideo);
        Statics.SpecialSuggestDialogIsActive_L1 = data.GetFlag(StaticDataKeys.SpecialSuggestDialogIsActiveL1);
        Statics.SpecialSuggestDialogIsActive_L2 = data.GetFlag(StaticDataKeys.SpecialSuggestDialogIsActiveL2);
        Statics.SpecialSuggestDialogIsActive_L3 = data.GetFlag(StaticDataKeys.SpecialSuggestDialogIsActiveL3);
    }

    private static void ReadConnection(ParamObject data)
    {
        Statics.DomainToCheckInternetConnection = data.GetText(StaticDataKeys.DomainToCheckInternetConnection);
        Statics.SendEmptyRequestTime = data.GetInt(StaticDataKeys.SendEmptyRequestTime);
        Statics.TimeoutRetryToConnect = data.GetInt(StaticDataKeys.TimeoutRetryToConnect);
        Statics.TimeoutReadyToStart = data.GetInt(StaticDataKeys.TimeoutReadyToStart);
        Statics.PingDoneDuration = data.GetInt(StaticDataKeys.PingDoneDuration);
        Statics.MinBadPingTime = data.GetInt(StaticDataKeys.MinBadPingTime);
        Statics.PingDelay = data.GetInt(StaticDataKeys.PingDelay);
        Statics.NumberOfFailedPingAttempts = data.GetInt(StaticDataKeys.NumberOfFailedPingAttempts);
    }

    private static void ReadSocial(ParamObject data)
    {
        Statics.TelegramLink = data.GetText(StaticDataKeys.TelegramLink);
        Statics.TelegramSupportLink = data.GetText(StaticDataKeys.TelegramSupportLink);
        Statics.SupportLink = data.GetText(StaticDataKeys.SupportLink);
        Statics.MinLevelJoiningTelegramChatGroup = data.GetInt(StaticDataKeys.MinLevelJoiningTelegramChatGroup);
        Statics.MaxNumberFriendsInFriendList = data.GetInt(StaticDataKeys.MaxNumberFriendsInFriendList);
        Statics.MinLevelUsingFriendList = data.GetInt(StaticDataKeys.MinLevelUsingFriendList);
        Statics.IsFriendListActive = data.GetFlag(StaticDataKeys.IsFriendListActive);
        Statics.IsBuddyListActive = data.GetFlag(StaticDataKeys.IsBuddyListActivate);
        Statics.ChatCoolDownTimer = data.GetFloat(StaticDataKeys.ChatCoolDown);
        Statics.MaxChatMessage = data.GetInt(StaticDataKeys.MaxChatMessage);
        // ClientSettingDataHandler sets this field too, from the client settings record. The later
        // of the two calls decides the value.
        Statics.MinLevelUsingPublicChat = data.GetInt(StaticDataKeys.MinLevelUsingPublicChat);
        Statics.ChatRoomsNames = data.GetStringArray(StaticDataKeys.ChatRoomsNames);
        // A missing, empty or blank platform means the game server's own chat. Any other text is
        // taken over without a check against known platforms.
        Statics.ChatPlatform = string.IsNullOrWhiteSpace(data.GetString(StaticDataKeys.ChatPlatform))
            ? ChatPlatform.GameServer
            : data.GetText(StaticDataKeys.ChatPlatform);
        Statics.ChatSocketIp = data.GetText(StaticDataKeys.ChatSocketIp);
        Statics.ChatSocketPort = data.GetText(StaticDataKeys.ChatSocketPort);
        // Logged after the three assignments above, since it prints the values from Statics and
        // not from the record.
        Log.Info($"<color='white'><b>Chat Server [{Statics.ChatSocketIp}:{Statics.ChatSocketPort}({Statics.ChatPlatform})]</b></color>");
    }

    private static void ReadInterface(ParamObject data)
    {
        // One read feeds two places, the flag on TextFlag and the entry in BoolFlags, so they
        // can't differ after this line. Without the key both keep what they had.
        if (data.ContainsKey(StaticDataKeys.IsFlagActive))
            TextFlag.IsFlagActive = Statics.BoolFlags[StaticDataKeys.IsFlagActive] = data.GetBool(StaticDataKeys.IsFlagActive);
        if (data.ContainsKey(StaticDataKeys.BtnCooldownInMilliSeconds))
            Statics.BtnCooldownInMilliSeconds = data.GetInt(StaticDataKeys.BtnCooldownInMilliSeconds);
        Statics.IsPortraitDefaultScreenOrientation = data.GetFlag(StaticDataKeys.ScreenOrientation);
        // The group arrives as a number but is kept as text. The invariant culture keeps the
        // device's language from affecting its form, and a missing key gives "0".
        Statics.UserGroup = data.GetInt(StaticDataKeys.AbTest).ToString(CultureInfo.InvariantCulture);
        Statics.MaxLevelForVideoTutorial = data.GetInt(StaticDataKeys.MaxLevelForVideoTutorial);
        // A new account's record comes before it has told the server its language, so the clip follows the one chosen here.
        Statics.VideoTutorialUrl = data.GetTranslation(StaticDataKeys.VideoTutorialUrl, GameApp.Current.Localizer.SelectedLocale.Code);
        // Derived from the address just read, so it must stay below it. The tutorial is active
        // only if there is a clip to play.
        Statics.VideoTutorialActive = Statics.VideoTutorialUrl != "";
    }

    /// <summary>
    /// The order matters here, because the method can return early twice. A setting placed below
    /// those returns is read only for the search engine bot, so one that concerns every match
    /// belongs above them.
    /// </summary>
    private static void ReadMatch(ParamObject data)
    {
        // Guarded like the two settings after it: a record without the key leaves the present
        // choice alone instead of switching it off.
        if (data.ContainsKey(StaticDataKeys.AutoMoveAuthority))
            Statics.AutoMoveAuthority = data.GetBool(StaticDataKeys.AutoMoveAuthority);
        if (data.ContainsKey(StaticDataKeys.AutoMoveStartAuthority))
            Statics.AutoMoveStartAuthority = data.GetBool(StaticDataKeys.AutoMoveStartAuthority);
        if (data.ContainsKey(StaticDataKeys.SyncTurnCount))
            Statics.SyncTurnCount = data.GetInt(StaticDataKeys.SyncTurnCount);
        // Without a bot number, the bot and its weights stay as they were. Reading on would give 0
        // and so select the search engine bot by accident.
        if (!data.ContainsKey(StaticDataKeys.AiBotNumber))
            return;
        Statics.AiBotNumber = data.GetInt(StaticDataKeys.AiBotNumber);
        // The weights below are read for this bot alone. A number of 2, for example, is stored,
        // and the method ends here with the earlier weights untouched.
        if (Statics.AiBotNumber != SearchEngineBot)
            return;
        // From here on no key is tested, so a record that names bot 0 should carry the whole set:
        // a number left out becomes 0 and replaces the earlier weight.
        Statics.BlotsFactor = data.GetDouble(StaticDataKeys.BlotsFactor);
        Statics.BlotsFactorPassed = data.GetDouble(StaticDataKeys.BlotsFactorPassed);
        Statics.BlotsThreshold = data.GetInt(StaticDataKeys.BlotsThreshold);
        Statics.BlockedPointScore = data.GetDouble(StaticDataKeys.BlockedPointScore);
        Statics.ConnectedBlocksFactor = data.GetDouble(StaticDataKeys.ConnectedBlocksFactor);
        Statics.ProbabilityScore = data.GetBool(StaticDataKeys.ProbabilityScore);
        Statics.RunOrBlockFactor = data.GetDouble(StaticDataKeys.RunOrBlockFactor);
    }
}
