namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A VIP subscription package.</summary>
public sealed record SubscriptionShopItem
{
    public int Id { get; init; }
    public string ShopName { get; init; } = "";

    /// <summary>The product id.</summary>
    public string ShopItem { get; init; } = "";

    /// <summary>The length of the VIP period, in seconds.</summary>
    public int Time { get; init; }

    /// <summary>0 for a weekly package; anything else is monthly.</summary>
    public int Type { get; init; }

    public int Label { get; init; }
    public int Active { get; init; }
    public int Priority { get; init; }
    public bool IsVisible { get; init; }
}
