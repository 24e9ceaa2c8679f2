namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A package of coins.</summary>
public sealed record CoinShopItem
{
    public int Id { get; init; }
    public string ShopName { get; init; } = "";

    /// <summary>The product id, which also picks the artwork.</summary>
    public string ShopItem { get; init; } = "";

    public int Coin { get; init; }
    public int VipCoin { get; init; }

    /// <summary>-1 for a package without VIP time.</summary>
    public int VipPackageType { get; init; }

    /// <summary>In seconds.</summary>
    public int VipPackageTime { get; init; }

    /// <summary>The bonus percent on the badge; 0 for no badge.</summary>
    public int Label { get; init; }

    public int Active { get; init; }
    public int Priority { get; init; }
    public bool IsVisible { get; init; }
}
