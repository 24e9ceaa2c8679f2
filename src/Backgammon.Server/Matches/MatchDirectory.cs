using System.Globalization;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;
using Backgammon.Server.Rooms;

namespace Backgammon.Server.Matches;

/// <summary>Starts matches, and knows who plays in which.</summary>
public sealed class MatchDirectory(
    Accounts accounts,
    OnlinePlayers online,
    RoomDirectory rooms,
    Usher usher,
    MatchRecords records,
    MatchServices services)
{
    /// <summary>A finished match is kept for this long, so that a player who was away can still be told its end.</summary>
    private static readonly TimeSpan Afterlife = TimeSpan.FromMinutes(2);

    private const string RoomPrefix = "Match-";

    private readonly Dictionary<int, Match> _latest = [];

    /// <summary>A player has entered or left a match. After a result, his account and <see cref="MatchRecords"/> already hold it.</summary>
    public event Action<int>? PlayingChanged;

    public bool IsPlaying(int playerId) => Find(playerId) is { } match && match.IsPlayedBy(match.Seats.Of(playerId));

    /// <summary>The match whose room has this name, if it is a match's.</summary>
    internal static int? MatchOf(string roomName) =>
        roomName.StartsWith(RoomPrefix, StringComparison.Ordinal)
        && int.TryParse(roomName.AsSpan(RoomPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    /// <summary>The player's running match, or one that has just ended.</summary>
    public Match? Find(int playerId) => _latest.GetValueOrDefault(playerId);

    /// <summary>
    /// Seats two players, or one and the bot, and joins them to the match room. The caller then announces the match.
    /// The fees are taken when every client is ready. Null, with nothing done, if someone is offline or can't pay.
    /// </summary>
    public Match? Start(MatchTerms terms, params IReadOnlyList<Entrant> entrants)
    {
        var sessions = entrants.Select(entrant => online.Find(entrant.PlayerId)).OfType<Session>().Distinct().ToList();
        if (sessions.Count != entrants.Count || sessions.Any(session => accounts.Get(session.PlayerId).Coin < terms.Fee))
            return null;
        sessions.ForEach(session => Abandon(session.PlayerId));

        var id = records.NewMatch(terms);
        var seats = usher.Arrange(terms, entrants);
        var match = new Match(id, terms, seats, rooms.Create(RoomPrefix + id.ToString(CultureInfo.InvariantCulture)), services);
        match.PlayerReleased += playerId => PlayingChanged?.Invoke(playerId);
        match.Ended += () => services.Scheduler.After(Afterlife, () => Forget(match));
        foreach (var session in sessions)
        {
            _latest[session.PlayerId] = match;
            match.Admit(session);
            PlayingChanged?.Invoke(session.PlayerId);
        }

        return match;
    }

    /// <summary>A player who asks for a new match is no longer at his last one: he canceled its search, or restarted the game.</summary>
    internal void Abandon(int playerId)
    {
        if (Find(playerId) is not { } match)
            return;
        var seat = match.Seats.Of(playerId);
        seat.Channel.Disconnect();
        match.Leave(seat);
        _latest.Remove(playerId);
    }

    private void Forget(Match match)
    {
        rooms.Remove(match.Room);
        foreach (var seat in match.Seats.Both.Where(seat => Find(seat.PlayerId) == match))
        {
            seat.Channel.Disconnect();
            _latest.Remove(seat.PlayerId);
        }
    }
}
