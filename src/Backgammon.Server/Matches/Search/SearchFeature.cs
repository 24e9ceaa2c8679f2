/*
 * Keeps a queue of searching players and turns it into matches. A request becomes a Ticket, and
 * Enqueue either starts a match with a waiting ticket that meets it or stores it with a time
 * limit. When the limit runs out, GiveUpWaiting starts a match with that ticket alone, unless it
 * asked for a friend. Cancelling, logging out and PlayingChanged lead to Withdraw, which drops the
 * entry and its limit together.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Search;

/// <summary>Brings together two players who search the same stake tier, and gives one who stays alone the bot.</summary>
public sealed class SearchFeature(
    MatchDirectory matches,
    Accounts accounts,
    OnlinePlayers online,
    Scheduler scheduler,
    ServerSettings settings) : IFeature
{
    /// <summary>
    /// Keyed by player id, so a player has one search at a time. Entries stand in order of arrival,
    /// so the longest wait is tried first.
    /// </summary>
    private readonly OrderedDictionary<int, (Ticket Ticket, IDisposable Limit)> _waiting = [];

    public void Register(Handlers handlers)
    {
        handlers.Command(FindMatchCommands.JoinFindMatch, Search);
        handlers.Command(ClientOpCodes.MatchMaking, SearchCheapestTier);
        handlers.Command(ClientOpCodes.CancelMatchMaking, request => Withdraw(request.PlayerId));
        handlers.LoggedOut += session => Withdraw(session.PlayerId);
        matches.PlayingChanged += Withdraw;
    }

    private void Search(Request request)
    {
        var league = settings.Leagues.FirstOrDefault(tier => tier.LeagueId == request.Params.GetInt(FindMatchKeys.LeagueId));
        var entrant = new Entrant(request.PlayerId, request.Params.GetBool(FindMatchKeys.DoubleScore));
        if (league is null)
            request.Session.Send(FindMatchCommands.FindMatchError);
        else
            Enqueue(new Ticket(entrant, league, request.Params.GetInt(FindMatchKeys.FriendId)));
    }

    private void SearchCheapestTier(Request request) =>
        Enqueue(new Ticket(new Entrant(request.PlayerId), settings.Leagues.MinBy(tier => tier.Entry)!, WantsAnswer: false));

    private void Enqueue(Ticket ticket)
    {
        // The old search goes first, so that the player can't meet his own earlier ticket and the
        // new one joins at the end.
        Withdraw(ticket.PlayerId);
        matches.Abandon(ticket.PlayerId);
        if (!Admits(ticket) || !FindsFriend(ticket))
            return;

        // Copied to a list because Withdraw changes _waiting inside the loop. A waiting player who
        // is no longer admitted stays out of the queue, and the next one is tried.
        foreach (var (other, _) in _waiting.Values.Where(entry => entry.Ticket.Meets(ticket)).ToList())
        {
            Withdraw(other.PlayerId);
            if (!Admits(other))
                continue;
            Start(other, ticket);
            return;
        }

        var seconds = ticket.FriendId == 0 ? settings.Matches.SearchSeconds : settings.Matches.FriendSearchSeconds;
        _waiting[ticket.PlayerId] = (ticket, scheduler.After(TimeSpan.FromSeconds(seconds), () => GiveUpWaiting(ticket)));
    }

    private void GiveUpWaiting(Ticket ticket)
    {
        Withdraw(ticket.PlayerId);
        if (ticket.FriendId != 0)
            Answer(ticket, FindMatchKeys.FriendNotFound);
        else if (Admits(ticket))
            Start(ticket);
    }

    /// <summary>Tells the player if not. Asked again when his wait ends, as he may have spent his coins meanwhile.</summary>
    private bool Admits(Ticket ticket)
    {
        // With an Entry of 100, a player with 100 coins passes and one with 99 is told his
        // balance. Too few matches is reported first, whatever his coins.
        var account = accounts.Get(ticket.PlayerId);
        if (account.MatchCount < ticket.League.LimitMatchCount)
            Send(ticket, FindMatchCommands.FindMatchError, new());
        else if (account.Coin < ticket.League.Entry)
            Send(ticket, FindMatchCommands.NotEnoughCoin, new() { [PlayerKeys.Coin] = account.Coin });
        else
            return true;
        return false;
    }

    /// <summary>
    /// An id without an account gives PlayerNotFound; the player's own id, or a friend who is
    /// offline, gives FriendNotFound.
    /// </summary>
    private bool FindsFriend(Ticket ticket)
    {
        if (ticket.FriendId == 0 || (ticket.FriendId != ticket.PlayerId && online.Find(ticket.FriendId) is not null))
            return true;
        Answer(ticket, accounts.Find(ticket.FriendId) is null ? FindMatchKeys.PlayerNotFound : FindMatchKeys.FriendNotFound);
        return false;
    }

    private void Start(params IReadOnlyList<Ticket> tickets)
    {
        // The first ticket's league holds for both, since Meets demands the same one.
        var match = matches.Start(MatchTerms.ForLeague(tickets[0].League), [.. tickets.Select(ticket => ticket.Entrant)]);
        foreach (var ticket in tickets)
        {
            if (match is null)
                Send(ticket, FindMatchCommands.FindMatchError, new());
            else if (ticket.WantsAnswer)
                Announce(ticket, match);
        }
    }

    private void Announce(Ticket ticket, Match match)
    {
        var found = MatchMessages.Found(match, accounts);
        found[FindMatchKeys.MatchCount] = accounts.Get(ticket.PlayerId).MatchCount;
        Send(ticket, FindMatchCommands.FindMatch, found);
    }

    /// <summary>
    /// Does nothing for a player who isn't waiting. A limit left running would call GiveUpWaiting
    /// for a search that is already over.
    /// </summary>
    internal void Withdraw(int playerId)
    {
        if (_waiting.Remove(playerId, out var entry))
            entry.Limit.Dispose();
    }

    private void Answer(Ticket ticket, string outcome) =>
        Send(ticket, FindMatchCommands.FindMatch, new() { [FindMatchKeys.Outcome] = outcome });

    private void Send(Ticket ticket, string command, ParamObject message) => online.Find(ticket.PlayerId)?.Send(command, message);
}
