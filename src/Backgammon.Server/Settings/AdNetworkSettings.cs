namespace Backgammon.Server.Settings;

/// <summary>One ad network, with the game's id in it and the unit of each kind of video.</summary>
public sealed record AdNetworkSettings(string Name, int Type, string AppId, string FreeCoin, string SpecialGameplay, string DailyReward);
