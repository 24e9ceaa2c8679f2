/*
 * Builds the single record of settings that a client gets when it enters the game zone. Build
 * joins the catalogue's entries with those of the private helpers, each of which turns one group
 * of settings into keyed values. The server address resolves the links and names the chat socket,
 * the language code picks the texts, and the clock gives the times. Nothing is kept between calls:
 * ZoneGate asks for a record at each game login and lets the handlers extend it before it is sent.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Web;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Keys = Backgammon.Protocol.Account.StaticDataKeys;

namespace Backgammon.Server.Entry;

/// <summary>The settings as the client reads them at login. Every key is sent every time, since a missing one reads as 0.</summary>
public sealed class StaticDataRecord(ServerSettings settings, TimeProvider clock)
{
    private const int DataVersion = 1;
    /// <summary>
    /// Has 24-hour time and no offset, so five past two in the afternoon reads 14:05:00, and the
    /// reader has to know that it is UTC. The invariant culture keeps the slashes and colons as
    /// written here.
    /// </summary>
    private const string TimeFormat = "yyyy/MM/dd HH:mm:ss";
    /// <summary>
    /// Used for the tutorial link alone; the catalogue and the agreement are given the language
    /// code as it came.
    /// </summary>
    private const string UnnamedLanguage = "en";

    /// <summary>
    /// The clock is read once and handed to Times, so that the values in one record agree with each
    /// other. The helpers' entries all land side by side at the top level, so a new helper needs
    /// keys that no other one uses.
    /// </summary>
    public ParamObject Build(ServerAddress server, string languageCode) => new(
    [
        .. CatalogueRecords.Build(settings, languageCode), .. Times(clock.GetUtcNow()), .. Links(server), .. Tutorial(server, languageCode), .. KeepAlive(settings.KeepAlive),
        .. Rewards(settings.Rewards, settings.Videos), .. Tables(settings.Tables), .. Social(settings.Friends, settings.Chat, server),
        .. Interface(settings.Interface), .. Bot(settings.Bot), .. Agreement(settings.Agreement, languageCode), .. StoredOnly(),
    ]);

    /// <summary>
    /// The level for public chat goes out twice, nested here and at the top level by Social, both
    /// from the same chat setting; a change to one needs the other. The support link likewise fills
    /// two keys. The connectivity address comes from a fixed path on this server, not from a
    /// setting.
    /// </summary>
    private ParamObject Links(ServerAddress server) => new()
    {
        [Keys.ClientSetting] = new ParamObject
        {
            [ClientSettingKeys.NewVersionUrl] = server.Resolve(settings.Links.Store),
            [ClientSettingKeys.MinLevelUsingPublicChat] = settings.Chat.MinLevel,
            [ClientSettingKeys.ActiveMarketBonus] = ParamValue.Flag(settings.Rewards.FreeVip),
            [ClientSettingKeys.ActiveMarketSensitiveContent] = ParamValue.Flag(true),
        },
        [Keys.TelegramLink] = server.Resolve(settings.Links.Channel),
        [Keys.TelegramSupportLink] = server.Resolve(settings.Links.Support),
        [Keys.SupportLink] = server.Resolve(settings.Links.Support),
        [Keys.DomainToCheckInternetConnection] = server.Resolve(WebPaths.Connectivity),
    };

    // The clip in the account's language, English while it has named none, and each language's beside it.
    private ParamObject Tutorial(ServerAddress server, string languageCode)
    {
        var clip = settings.Links.Tutorial;
        // Each language's link is resolved before WriteTo, which only places the texts under their
        // keys. The arguments go by position, Persian first and English second, so swapping them
        // would swap the clips without an error.
        var resolved = new TranslatedText(server.Resolve(clip.Fa), server.Resolve(clip.En));
        return resolved.WriteTo([], Keys.VideoTutorialUrl, languageCode == "" ? UnnamedLanguage : languageCode);
    }

    /// <summary>
    /// Everything here derives from one instant. The clock goes out both as Unix milliseconds and
    /// as text, and the leaderboard values are the moments at which the periods end, in Unix
    /// milliseconds, not the time left until then.
    /// </summary>
    private static ParamObject Times(DateTimeOffset now) => new()
    {
        [Keys.ServerDataVersion] = DataVersion,
        [Keys.ServerTimeMilSec] = now.ToUnixTimeMilliseconds(),
        [Keys.ServerTime] = now.ToString(TimeFormat, CultureInfo.InvariantCulture),
        [Keys.NextDailyLeaderBoardUpdate] = ScorePeriod.Daily(now).End.ToUnixTimeMilliseconds(),
        [Keys.NextWeeklyLeaderBoardUpdate] = ScorePeriod.Weekly(now).End.ToUnixTimeMilliseconds(),
        [Keys.NextVipLeaderBoardUpdate] = ScorePeriod.Vip(now).End.ToUnixTimeMilliseconds(),
    };

    /// <summary>
    /// The numbers pass through unconverted: the delay and the wait for an answer in seconds, the
    /// failed pings as a count.
    /// </summary>
    private static ParamObject KeepAlive(KeepAliveSettings keepAlive) => new()
    {
        [Keys.PingDelay] = keepAlive.PingDelaySeconds,
        [Keys.PingDoneDuration] = keepAlive.PingAnswerSeconds,
        [Keys.NumberOfFailedPingAttempts] = keepAlive.FailedPings,
    };

    /// <summary>
    /// One setting, SpecialGameEveryMatches, drives four keys: at 5 the client gets the number 5
    /// and three switches on, at 0 it gets 0 and all three off. There is no way to switch a single
    /// one of the three without a new setting.
    /// </summary>
    private static ParamObject Rewards(RewardSettings rewards, VideoSettings videos) => new()
    {
        [Keys.DailyRewardCoin] = rewards.Daily,
        [Keys.IsDailyRewardActiveByVideo] = ParamValue.Flag(rewards.DailyDoubledByVideo),
        [Keys.JoinTelegramReward] = rewards.JoinChannel,
        [Keys.InviteReward] = rewards.Invited,
        [Keys.InvitingReward] = rewards.Inviting,
        [Keys.InvitingRewardVip] = rewards.InvitingVipSeconds,
        [Keys.VipLeaderboardReward] = rewards.VipLeaderboard.ToArray(),
        [Keys.MatchCountToOpenFreeWeekendPanel] = rewards.FreeVipAfterMatches,
        [Keys.VideoReward] = videos.Reward,
        [Keys.VideoCountLimit] = videos.Limit,
        [Keys.VideoPeriod] = videos.PeriodHours,
        [Keys.EveryNGameSpecialVideoAd] = videos.SpecialGameEveryMatches,
        [Keys.SpecialSuggestDialogIsActiveL1] = ParamValue.Flag(videos.SpecialGameEveryMatches > 0),
        [Keys.SpecialSuggestDialogIsActiveL2] = ParamValue.Flag(videos.SpecialGameEveryMatches > 0),
        [Keys.SpecialSuggestDialogIsActiveL3] = ParamValue.Flag(videos.SpecialGameEveryMatches > 0),
    };

    /// <summary>
    /// The undo price is sent even when undo is unavailable, because a missing key would read as 0.
    /// </summary>
    private static ParamObject Tables(TableSettings tables) => new()
    {
        [Keys.MinLevelUsingFriendGame] = tables.MinLevel,
        [Keys.MinEntranceValue] = tables.MinFee,
        [Keys.MaxEntranceValue] = tables.MaxFee,
        [Keys.RoundEntranceValue] = tables.FeeStep,
        [Keys.UndoOptionAvailable] = ParamValue.Flag(tables.UndoAvailable),
        [Keys.UndoOptionPrice] = tables.UndoPrice,
        [Keys.TableCommissionStart] = tables.CommissionStart,
        [Keys.TableCommissionPercent] = tables.CommissionPercent,
    };

    /// <summary>
    /// The invitation time goes out under two keys, once as the setting holds it and once as a
    /// float, so 30 is sent as 30 and as 30.0. The port is sent as text. The chat socket is the
    /// host and port of the address passed to Build, and the switches for the buddy list and the
    /// friend list are fixed here, one on and one off.
    /// </summary>
    private static ParamObject Social(FriendSettings friends, ChatSettings chat, ServerAddress server) => new()
    {
        [Keys.IsBuddyListActivate] = ParamValue.Flag(true),
        [Keys.IsFriendListActive] = ParamValue.Flag(false),
        [Keys.MinLevelUsingFriendList] = friends.MinLevel,
        [Keys.MaxNumberFriendsInFriendList] = friends.MaxFriends,
        [Keys.TimeOutInviteToFriendGame] = friends.InvitationSeconds,
        [Keys.InvitationTimerDurtion] = (float)friends.InvitationSeconds,
        [Keys.ChatPlatform] = chat.Platform,
        [Keys.ChatRoomsNames] = chat.Rooms.ToArray(),
        [Keys.ChatSocketIp] = server.Host,
        [Keys.ChatSocketPort] = server.Port.ToString(CultureInfo.InvariantCulture),
        [Keys.MinLevelUsingPublicChat] = chat.MinLevel,
        [Keys.ChatCoolDown] = chat.CoolDownSeconds,
        [Keys.MaxChatMessage] = chat.MaxMessages,
    };

    /// <summary>
    /// The first three values go out in the type the settings give them, while the orientation
    /// passes through Flag and is on for portrait.
    /// </summary>
    private static ParamObject Interface(InterfaceSettings screens) => new()
    {
        [Keys.IsFlagActive] = screens.Flags,
        [Keys.AutoMoveAuthority] = screens.AutoMove,
        [Keys.AutoMoveStartAuthority] = screens.AutoMoveAtStart,
        [Keys.ScreenOrientation] = ParamValue.Flag(screens.PortraitMatches),
        [Keys.BtnCooldownInMilliSeconds] = screens.ButtonCooldownMilliseconds,
        [Keys.MaxLevelForVideoTutorial] = screens.TutorialMaxLevel,
        [Keys.MinLevelJoiningTelegramChatGroup] = screens.ChannelMinLevel,
    };

    /// <summary>
    /// The bot's engine number and weights are only handed on; no value is checked or computed
    /// here.
    /// </summary>
    private static ParamObject Bot(BotSettings bot) => new()
    {
        [Keys.AiBotNumber] = bot.Engine,
        [Keys.BlotsFactor] = bot.BlotsFactor,
        [Keys.BlotsFactorPassed] = bot.BlotsFactorPassed,
        [Keys.BlotsThreshold] = bot.BlotsThreshold,
        [Keys.BlockedPointScore] = bot.BlockedPointScore,
        [Keys.ConnectedBlocksFactor] = bot.ConnectedBlocksFactor,
        [Keys.ProbabilityScore] = bot.ProbabilityScore,
        [Keys.RunOrBlockFactor] = bot.RunOrBlockFactor,
    };

    // The client goes by the presence of the switch, not by its value.
    private static ParamObject Agreement(AgreementSettings agreement, string languageCode)
    {
        // The empty object spreads into nothing in Build, so neither the switch nor the texts are
        // sent. Sending the switch as false would still count as on for the client.
        if (!agreement.Active)
            return [];
        var texts = agreement.Title.WriteTo([], UserAgreementKeys.Title, languageCode);
        // WriteTo adds to the object it is given, so its result can be dropped here: the title and
        // the description end up together in texts.
        agreement.Description.WriteTo(texts, UserAgreementKeys.Description, languageCode);
        return new() { [Keys.IsUserAgreementActive] = ParamValue.Flag(true), [Keys.UserAgreement] = texts };
    }

    // The client keeps these but acts on none of them, so they are not worth a setting.
    private static ParamObject StoredOnly() => new()
    {
        [Keys.SendEmptyRequestTime] = 10,
        [Keys.TimeoutRetryToConnect] = 10,
        [Keys.TimeoutReadyToStart] = 45,
        [Keys.MinBadPingTime] = 1000,
        [Keys.MinNumberPlayerToStartFriendGame] = 2,
        [Keys.SyncTurnCount] = 6,
        [Keys.AbTest] = 0,
    };
}
