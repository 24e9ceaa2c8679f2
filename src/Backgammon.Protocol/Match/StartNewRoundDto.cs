/*
 * Carries the opening of a new round, with the dice pair split over two numbered keys and joined
 * again by Read.
 */
namespace Backgammon.Protocol.Match;

/// <summary>Names the player who starts the next round, and his dice.</summary>
public sealed record StartNewRoundDto
{
    /// <summary>
    /// Two zeros by default, so Write can index both dice even when none were set.
    /// </summary>
    public int[] DiceValue { get; init; } = [0, 0];

    public string Turn { get; init; } = "";

    public long ExpirationTime { get; init; }

    public static StartNewRoundDto Read(ParamObject message) => new()
    {
        DiceValue = [message.GetInt(MatchKeys.DiceValue1), message.GetInt(MatchKeys.DiceValue2)],
        Turn = message.GetText(MatchKeys.Turn),
        ExpirationTime = message.GetLong(Keys.ExpirationTime),
    };

    /// <summary>
    /// Needs at least two dice, and sends the first two.
    /// </summary>
    public ParamObject Write() => new()
    {
        [MatchKeys.DiceValue1] = DiceValue[0],
        [MatchKeys.DiceValue2] = DiceValue[1],
        [MatchKeys.Turn] = Turn,
        [Keys.ExpirationTime] = ExpirationTime,
    };

    private static class Keys
    {
        public const string ExpirationTime = "expirationTime";
    }
}
