/*
 * Builds the stake tiers from server rows through Read and finds them by tier number or by name.
 * The enum look-up goes through the name, so it depends on the server's spelling.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The stake tiers.</summary>
public sealed class LeagueData : Catalogue<LeagueItem>
{
    /// <summary>
    /// Compares LeagueId, not the row's Id, which may differ.
    /// </summary>
    public LeagueItem Item(int leagueId) => Items.First(league => league.LeagueId == leagueId);

    public LeagueItem Item(string leagueName) => Items.First(league => league.LeagueName == leagueName);

    /// <summary>
    /// Uses the enum member's own name as the key: League2 searches for the text "League2", and
    /// throws if no row is named so.
    /// </summary>
    public LeagueItem Item(LeagueType league) => Item(league.ToString());

    protected override LeagueItem Read(ParamObject row) => new()
    {
        Id = row.GetInt(CatalogueKeys.Id),
        LeagueName = row.GetText(CatalogueKeys.Name),
        Entry = row.GetInt(CatalogueKeys.Entry),
        Prize = row.GetInt(CatalogueKeys.Prize),
        VipPrize = row.GetInt(CatalogueKeys.VipPrize),
        ScoreWin = row.GetInt(CatalogueKeys.ScoreWin),
        ScoreLose = row.GetInt(CatalogueKeys.ScoreLose),
        XpWin = row.GetInt(CatalogueKeys.XpWin),
        XpLose = row.GetInt(CatalogueKeys.XpLose),
        LimitMatchCount = row.GetInt(CatalogueKeys.LimitMatchCount),
        LeagueId = row.GetInt(CatalogueKeys.LeagueId),
        MinRound = row.GetInt(CatalogueKeys.MinRound),
        TurnTime = row.GetInt(CatalogueKeys.TurnTime),
    };
}
