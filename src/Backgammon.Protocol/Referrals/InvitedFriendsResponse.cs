namespace Backgammon.Protocol.Referrals;

/// <summary>Those who entered the player's code, and for whom he has not been rewarded yet.</summary>
public sealed record InvitedFriendsResponse
{
    public IReadOnlyList<InvitedDto> Invitations { get; init; } = [];
}
