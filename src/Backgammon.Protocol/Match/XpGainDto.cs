/*
 * Carries a player's xp, its maximum and the player's id; Read and Write use the same three keys.
 */
namespace Backgammon.Protocol.Match;

/// <summary>Xp that a player has earned on the board.</summary>
public sealed record XpGainDto
{
    public int Xp { get; init; }

    public int MaxXp { get; init; }

    public string Id { get; init; } = "";

    public static XpGainDto Read(ParamObject message) => new()
    {
        Xp = message.GetInt(Keys.Xp),
        MaxXp = message.GetInt(Keys.MaxXp),
        Id = message.GetText(Keys.Id),
    };

    /// <summary>
    /// Sends Xp and MaxXp as they stand, without holding one below the other.
    /// </summary>
    public ParamObject Write() => new()
    {
        [Keys.Xp] = Xp,
        [Keys.MaxXp] = MaxXp,
        [Keys.Id] = Id,
    };

    private static class Keys
    {
        public const string Xp = "xp";
        public const string MaxXp = "maxXp";
        public const string Id = "id";
    }
}
