namespace Backgammon.Server.Settings;

/// <summary>A package of the coin shop.</summary>
public sealed record CoinPackage(string ProductId, int Coin, int BonusPercent = 0, int VipSeconds = 0);
