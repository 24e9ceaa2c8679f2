namespace Backgammon.Protocol.Store;

/// <summary>The JSON requests of the store's free VIP time.</summary>
public static class MarketBonusCommands
{
    public const string Extension = "MarketBonus";
    public const string GetBonusDetails = "GetBonusDetails";
    public const string ConsumeBonus = "ConsumeBonus";
}
