using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>Names the situation of being short of a tier's entry fee.</summary>
public static class LeagueToCallSituationConverter
{
    public static CallSituation? Convert(LeagueType leagueType) => leagueType switch
    {
        LeagueType.League1 => CallSituation.NoCoinLeague1,
        LeagueType.League2 => CallSituation.NoCoinLeague2,
        LeagueType.League3 => CallSituation.NoCoinLeague3,
        _ => null,
    };
}
