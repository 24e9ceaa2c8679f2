/*
 * Holds the VIP packages in server row order, rebuilt through Read whenever the inherited
 * ExtractData runs. A package is found by its place in the list or by its product id.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The VIP packages of the shop.</summary>
public sealed class SubscriptionShopData : Catalogue<SubscriptionShopItem>
{
    public IReadOnlyList<SubscriptionShopItem> SubscriptionShopItems => Items;

    /// <summary>
    /// Expects a place from 0 to Count() - 1, not the package's Id.
    /// </summary>
    public SubscriptionShopItem Item(int index) => Items[index];

    /// <summary>
    /// Throws when no package carries this exact product id.
    /// </summary>
    public SubscriptionShopItem Item(string productId) => Items.First(item => item.ShopItem == productId);

    protected override SubscriptionShopItem Read(ParamObject row) => new()
    {
        Id = row.GetInt(CatalogueKeys.Id),
        ShopName = row.GetText(CatalogueKeys.ShopName),
        ShopItem = row.GetText(CatalogueKeys.ShopItem),
        Time = row.GetInt(CatalogueKeys.Time),
        Type = row.GetInt(CatalogueKeys.Type),
        Label = row.GetInt(CatalogueKeys.Label),
        Active = row.GetInt(CatalogueKeys.Active),
        Priority = row.GetInt(CatalogueKeys.Priority),
        IsVisible = row.GetFlag(CatalogueKeys.IsVisible),
    };
}
