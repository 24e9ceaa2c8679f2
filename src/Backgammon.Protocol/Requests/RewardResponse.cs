namespace Backgammon.Protocol.Requests;

/// <summary>The answer to a JSON request that pays something out.</summary>
public record RewardResponse : Response
{
    public IReadOnlyList<Item> Rewards { get; init; } = [];
}
