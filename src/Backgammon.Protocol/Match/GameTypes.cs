/*
 * Converts between match kinds and their message texts, with league as the fallback both ways.
 */
namespace Backgammon.Protocol.Match;

/// <summary>The texts under which the start message carries a <see cref="GameType"/>.</summary>
public static class GameTypes
{
    public const string League = "league";
    public const string Practice = "practice";
    public const string Custom = "custom";

    /// <summary>
    /// Case counts: "Practice" or an unknown text becomes League.
    /// </summary>
    public static GameType Parse(string text) => text switch
    {
        Practice => GameType.Practice,
        Custom => GameType.Custom,
        _ => GameType.League,
    };

    /// <summary>
    /// A Simulation is written as "league" and so reads back as League.
    /// </summary>
    public static string ToText(this GameType type) => type switch
    {
        GameType.Practice => Practice,
        GameType.Custom => Custom,
        _ => League,
    };
}
