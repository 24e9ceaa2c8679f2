/*
 * Holds a match's two seats, finds one by player or by side, and sends messages through the
 * channels of the human seats only, so a bot's channel is left alone.
 */
using Backgammon.Protocol;

namespace Backgammon.Server.Matches.Seats;

/// <summary>The two seats of a match. The first plays White and opens it.</summary>
internal sealed class Seating(Seat first, Seat second)
{
    public IReadOnlyList<Seat> Both { get; } = [first, second];

    public IEnumerable<Seat> Humans => Both.Where(seat => !seat.IsBot);

    /// <summary>
    /// Throws unless exactly one seat has this id.
    /// </summary>
    public Seat Of(int playerId) => Both.Single(seat => seat.PlayerId == playerId);

    /// <summary>
    /// Compares with the first seat only.
    /// </summary>
    public Seat Opposite(Seat seat) => seat == first ? second : first;

    /// <inheritdoc cref="SeatChannel.Post"/>
    public void Post(string command, ParamObject message, TimeSpan showing = default)
    {
        foreach (var seat in Humans)
            seat.Channel.Post(command, message, showing);
    }

    /// <inheritdoc cref="SeatChannel.Tell"/>
    public void Tell(string command, ParamObject? message = null)
    {
        foreach (var seat in Humans)
            seat.Channel.Tell(command, message);
    }
}
