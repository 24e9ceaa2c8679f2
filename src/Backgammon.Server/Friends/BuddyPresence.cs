/*
 * Sends buddy entries to the clients that are online. A login, a logout, a change in playing or an
 * account update leads to Announce, which notes the player in _changed and leaves one round of
 * Show to the scheduler. BuddyFeature calls Show and Hide directly when a friendship or request
 * changes.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;

namespace Backgammon.Server.Friends;

/// <summary>Keeps every client's buddy list true: all of it at a login, and one entry whenever that player changes.</summary>
public sealed class BuddyPresence(
    Friendships friendships, Accounts accounts, OnlinePlayers online, MatchDirectory matches, Scheduler scheduler) : IFeature
{
    /// <summary>
    /// Players whose announcement is scheduled but has not run yet.
    /// </summary>
    private readonly HashSet<int> _changed = [];

    public void Register(Handlers handlers)
    {
        handlers.LoggedIn += OnLoggedIn;
        handlers.LoggedOut += session => Announce(session.PlayerId);
        matches.PlayingChanged += Announce;
        accounts.Updated += Announce;
    }

    /// <summary>
    /// A viewer who is offline is skipped; he gets the whole list at his next login.
    /// </summary>
    internal void Show(int viewerId, int buddyId, bool isRequest) => online.Find(viewerId)?.SendBuddy(Describe(buddyId, isRequest));

    internal void Hide(int viewerId, int buddyId) => online.Find(viewerId)?.SendBuddyRemoved(NameOf(buddyId));

    private static string NameOf(int playerId) => playerId.ToString(CultureInfo.InvariantCulture);

    private void OnLoggedIn(Session session)
    {
        // The list goes to the player himself, while Announce below tells those who have him on
        // theirs.
        session.SendBuddyList(friendships.ListOf(session.PlayerId).Select(entry => Describe(entry.Id, entry.IsRequest)));
        Announce(session.PlayerId);
    }

    /// <summary>Waits for the work in hand, which may change the player several times or be rolled back.</summary>
    private void Announce(int playerId)
    {
        // Three updates to a player in one piece of work thus lead to one announcement.
        if (!_changed.Add(playerId))
            return;

        scheduler.After(TimeSpan.Zero, () =>
        {
            // Removed before the sending, so that a change from here on schedules another round.
            _changed.Remove(playerId);
            foreach (var (watcher, isRequest) in friendships.WatchersOf(playerId))
                Show(watcher, playerId, isRequest);
        });
    }

    private Buddy Describe(int playerId, bool isRequest)
    {
        var account = accounts.Get(playerId);
        var isOnline = online.Find(playerId) is not null;
        // Being offline comes first: a player who has lost his connection during a match shows as
        // offline, not as in a game.
        var state = !isOnline ? BuddyStates.Offline : matches.IsPlaying(playerId) ? BuddyStates.InGame : BuddyStates.Available;
        return new Buddy(NameOf(playerId), isRequest, isOnline, state, new ParamObject
        {
            [PlayerBuddyVariablesName.Name] = account.Name,
            [PlayerBuddyVariablesName.Score] = account.Score,
            [PlayerBuddyVariablesName.Level] = account.Level,
            [PlayerBuddyVariablesName.AvatarCode] = account.AvatarCode,
            [PlayerBuddyVariablesName.IsVIP] = account.IsVip,
        });
    }
}
