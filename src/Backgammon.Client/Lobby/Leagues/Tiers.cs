using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Leagues;

/// <summary>The order and the names under which the stake tiers are shown.</summary>
public static class Tiers
{
    public static IReadOnlyList<LeagueType> CheapestFirst { get; } = [LeagueType.League3, LeagueType.League2, LeagueType.League1];

    public static TextKey NameOf(LeagueType league) => new(nameof(Texts.League), league.ToString());
}
