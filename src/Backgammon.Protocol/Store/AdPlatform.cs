namespace Backgammon.Protocol.Store;

/// <summary>One ad network, with this game's ids in it.</summary>
public sealed record AdPlatform(
    string? Name, int Type, string? AppId, AdvertisementUnit[]? AdvertisementUnits, AdvertisementUnit[]? BannerUnits);
