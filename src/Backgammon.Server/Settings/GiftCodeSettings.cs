namespace Backgammon.Server.Settings;

/// <summary>A code that each player may redeem once, in any mix of upper and lower case.</summary>
public sealed record GiftCodeSettings(string Code, int Coins, int VipSeconds = 0, int MinLevel = 1);
