using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Search;

/// <summary>One player's search in a stake tier.</summary>
/// <param name="FriendId">The only opponent he will take, or 0 for anyone.</param>
/// <param name="WantsAnswer">False for the plain request, which learns of its match by the room join alone.</param>
internal sealed record Ticket(Entrant Entrant, LeagueSettings League, int FriendId = 0, bool WantsAnswer = true)
{
    public int PlayerId => Entrant.PlayerId;

    public bool Meets(Ticket other) => League == other.League && Accepts(other) && other.Accepts(this);

    private bool Accepts(Ticket other) => FriendId == 0 || FriendId == other.PlayerId;
}
