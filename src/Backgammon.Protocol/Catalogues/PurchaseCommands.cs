namespace Backgammon.Protocol.Catalogues;

/// <summary>Buying catalogue items with coins. The answer has the name of the request.</summary>
public static class PurchaseCommands
{
    public const string PurchaseItem = "purchaseItem";
}
