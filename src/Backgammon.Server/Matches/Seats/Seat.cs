using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Core;

namespace Backgammon.Server.Matches.Seats;

/// <summary>One side of a match: who sits there, how he is reached, and what he has won so far.</summary>
internal sealed class Seat(int playerId, SeatDto card, Scheduler scheduler)
{
    public const int NoPlayer = 0;

    private const int DoubleScoreFactor = 2;

    /// <summary>The account that took the seat. It stays when the bot takes over.</summary>
    public int PlayerId => playerId;

    /// <summary>The seat's name in the turn log.</summary>
    public string Id => card.Id;

    public SeatDto Card => card with { RemainHints = Hints, IsNpc = IsBot };

    public SeatChannel Channel { get; } = new(scheduler);

    /// <summary>Runs while the seat is held for a player who has dropped.</summary>
    public Alarm Hold { get; } = new(scheduler);

    public bool IsBot { get; set; } = playerId == NoPlayer;

    /// <summary>The turns that the server will still play for him when his time runs out.</summary>
    public int Hints { get; set; } = GameData.Round.Turn.InitialHints;

    public int BoardXp { get; set; }

    public List<WinKind> Wins { get; } = [];

    public int Score => Wins.Sum(kind => (int)kind);

    public int TrophyFactor => card.AdWatched ? DoubleScoreFactor : 1;
}
