namespace Backgammon.Protocol.Store;

/// <summary>The JSON requests of the store's free VIP time.</summary>
public static class MarketBonusCommands
{
    public const string ExtCmd = "MarketBonus";
    public const string GetBonusDetailsCmd = "GetBonusDetails";
    public const string ConsumeBonusCmd = "ConsumeBonus";
}
