using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Referrals;

/// <summary>One use of the player's code. A claim names it by <paramref name="Id"/>.</summary>
public sealed record InvitedDto(int Id, int TargetLevel, int UserId, string PlayerFlag, string PlayerName, int CurrentLevel, int AvatarCode)
{
    public IReadOnlyList<Item> Rewards { get; init; } = [];
}
