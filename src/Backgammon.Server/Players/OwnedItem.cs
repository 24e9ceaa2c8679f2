namespace Backgammon.Server.Players;

/// <summary>Something bought. <paramref name="Until"/> is the Unix second at which a rental ends.</summary>
public readonly record struct OwnedItem(int Id, long Until);
