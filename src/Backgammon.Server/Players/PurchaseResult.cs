namespace Backgammon.Server.Players;

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult
{
    Bought,
    AlreadyHas,
    NotEnoughCoin,
    NoSuchItem,
}
