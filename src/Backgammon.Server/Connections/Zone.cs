namespace Backgammon.Server.Connections;

/// <summary>Where a connection is logged in.</summary>
[Flags]
public enum Zone
{
    None = 0,
    Coordinator = 1,
    Game = 2,
    Both = Coordinator | Game,
}
