using Backgammon.Rules;
using Backgammon.Server.Matches.Seats;

namespace Backgammon.Server.Matches.Play;

/// <summary>Is told how a round ended.</summary>
internal interface IRoundOwner
{
    /// <param name="replay">How long the clients need to show the winning turn.</param>
    void OnRoundWon(Seat winner, WinKind kind, TimeSpan replay);

    void OnOutOfHints(Seat loser);
}
