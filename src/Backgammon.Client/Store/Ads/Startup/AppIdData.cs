namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>A network and this game's id in it.</summary>
public sealed record AppIdData(int Type, string? AppId);
