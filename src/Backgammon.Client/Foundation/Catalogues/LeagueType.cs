namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The stake tier of a match.</summary>
public enum LeagueType
{
    League1,
    League2,
    League3,
    None,
    Friend,
}
