namespace Backgammon.Protocol.Store;

/// <summary>A network's id for one kind of ad.</summary>
public sealed record AdvertisementUnit(int Type, string UnitId);
