using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Referrals;

/// <summary>One use of the player's code. A claim names it by <paramref name="Id"/>.</summary>
/// <remarks>A field that the answer lacks keeps its default, an empty text for the texts.</remarks>
public sealed record InvitedDto(
    int Id = 0, int TargetLevel = 0, int UserId = 0, string PlayerFlag = "", string PlayerName = "", int CurrentLevel = 0, int AvatarCode = 0)
{
    public IReadOnlyList<Item> Rewards { get; init; } = [];
}
