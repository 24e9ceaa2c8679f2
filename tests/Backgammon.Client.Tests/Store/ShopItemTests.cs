/*
 * Shows a shop item with a bonus label of 50 in each language and looks for the finished badge
 * among the texts on screen; Persian needs its own digits and percent sign.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Store.Shop;
using Backgammon.Engine.Localization;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Store;

public sealed class ShopItemTests
{
    [Theory]
    [InlineData(true, "+۵۰٪")]
    [InlineData(false, "+50%")]
    public void TheBonusBadgePutsTheSignsWhereTheLanguageDoes(bool persian, string badge)
    {
        using var host = new TestHost { Locale = persian ? Locale.Persian : Locale.English };
        host.Show(new ShopItem(new CoinShopItem { ShopItem = "big_coin", Coin = 12000, VipPackageType = -1, Label = 50 }, colour: 0, () => { }));

        Assert.Contains(badge, host.ShownTexts);
    }
}
