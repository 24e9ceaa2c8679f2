/*
 * Names the types that the server is built from, as one fixed list in which order matters. Shared
 * services such as the scheduler, the database and the accounts come first, and the features that
 * use them follow.
 */
using Backgammon.Server.Chat;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Entry;
using Backgammon.Server.Friends;
using Backgammon.Server.Leaderboards;
using Backgammon.Server.Matches;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Matches.Search;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;
using Backgammon.Server.Rewards;
using Backgammon.Server.Rooms;
using Backgammon.Server.Storage;
using Backgammon.Server.Store;
using Backgammon.Server.Tables;
using Backgammon.Server.Web;

namespace Backgammon.Server;

/// <summary>What the server is made of: one instance of each. Each <see cref="IFeature"/> registers in this order.</summary>
internal static class Features
{
    /// <summary>
    /// Put a new type after those its constructor takes: LoginThrottle follows Credentials,
    /// SlowWork and Scheduler, and BuddyFeature follows Friendships and BuddyPresence. Settings,
    /// the log and the clock are constructor arguments too but are not listed, so they have to be
    /// supplied separately. Position also matters for features that subscribe to the same event
    /// while registering, since C# event handlers run in the order they were added: moving one can
    /// change who acts first at a login.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(Scheduler), typeof(SlowWork), typeof(Database), typeof(Handlers), typeof(OnlinePlayers), typeof(RoomDirectory),
        typeof(Accounts), typeof(Ledger), typeof(Inventory), typeof(PlayerRecord), typeof(PlayerFeature),
        typeof(Credentials), typeof(LoginThrottle), typeof(Admission), typeof(StaticDataRecord), typeof(ZoneGate),
        typeof(GameSocketFeature), typeof(CoordinatorFeature), typeof(SignUpFeature), typeof(KeepAliveFeature),
        typeof(DiscoveryFeature), typeof(FilesFeature),
        typeof(ChatModeration), typeof(ChatRules), typeof(RoomChatFeature), typeof(SocketChatFeature),
        typeof(PurchaseFeature),
        typeof(NameFeature), typeof(DailyRewardFeature), typeof(GiftCodeFeature), typeof(ThankYouFeature),
        typeof(Claims), typeof(FreeVipFeature), typeof(AdFeature), typeof(BoardSkinFeature),
        typeof(OffersFeature), typeof(AnnouncementFeature),
        typeof(Rankings), typeof(LeaderboardFeature), typeof(VipPrizeFeature),
        typeof(MatchRecords), typeof(SpecialGames), typeof(Settlement), typeof(MatchServices), typeof(Usher), typeof(MatchDirectory),
        typeof(MatchChat), typeof(MatchFeature), typeof(SearchFeature), typeof(PracticeFeature),
        typeof(ProfileFeature),
        typeof(TableLobby), typeof(TableDirectory), typeof(TableFeature),
        typeof(Friendships), typeof(BuddyPresence), typeof(BuddyFeature), typeof(TableInvitationFeature), typeof(ReferralFeature),
        typeof(OlderFriendListFeature),
    ];
}
