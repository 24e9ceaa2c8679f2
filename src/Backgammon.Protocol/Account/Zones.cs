namespace Backgammon.Protocol.Account;

/// <summary>The two zones that a connection can log into.</summary>
public static class Zones
{
    public const string Coordinator = "Coordinator";
    public const string Game = "GameZoneUpdateGamePlay";
}
