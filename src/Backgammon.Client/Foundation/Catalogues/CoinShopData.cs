/*
 * Holds the coin packages in the order of the server's rows. ExtractData empties the list and runs
 * Read on each row, so positions and look-ups are only good until the next refill.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The coin packages of the shop.</summary>
public sealed class CoinShopData : Catalogue<CoinShopItem>
{
    public IReadOnlyList<CoinShopItem> CoinShopItems => Items;

    /// <summary>
    /// Takes a place in the list, not the package's Id; a place outside the list throws.
    /// </summary>
    public CoinShopItem Item(int index) => Items[index];

    /// <summary>
    /// Matches the exact product id, and throws when no package has it.
    /// </summary>
    public CoinShopItem Item(string productId) => Items.First(item => item.ShopItem == productId);

    protected override CoinShopItem Read(ParamObject row) => new()
    {
        Id = row.GetInt(CatalogueKeys.Id),
        ShopName = row.GetText(CatalogueKeys.ShopName),
        ShopItem = row.GetText(CatalogueKeys.ShopItem),
        Coin = row.GetInt(CatalogueKeys.Coin),
        VipCoin = row.GetInt(CatalogueKeys.VipCoin),
        VipPackageType = row.GetInt(CatalogueKeys.VipPackageType),
        VipPackageTime = row.GetInt(CatalogueKeys.VipPackageTime),
        Label = row.GetInt(CatalogueKeys.Label),
        Active = row.GetInt(CatalogueKeys.Active),
        Priority = row.GetInt(CatalogueKeys.Priority),
        IsVisible = row.GetFlag(CatalogueKeys.IsVisible),
    };
}
