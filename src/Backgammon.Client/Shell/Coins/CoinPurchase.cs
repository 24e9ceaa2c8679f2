using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Platform;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Shell.Coins;

/// <summary>The steps that every shop selling an item for coins shares: the request, and the bill once the server has sold it.</summary>
public sealed class CoinPurchase(
    PlayerProfile profile, TopMenuController topBar, NetworkManager network, BaseSoundManager sounds, IAnalytics analytics)
{
    private const string AnalyticsFlow = "purchase";

    /// <summary>Asks the server for the item. A player who can't pay its price is offered more coins in place of the confirmation.</summary>
    public void Request(ItemType type, int itemId, int price, DialogueView? confirmation)
    {
        if (profile.Coin < price)
        {
            confirmation?.Close();
            topBar.OpenNotEnoughCoinDialog();
            return;
        }

        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        network.PurchaseItem(type, itemId);
        sounds.PlayBuyThingsClickSound();
    }

    /// <summary>Shows the price leaving the top bar and takes the coins, level and xp that the server's answer carries.</summary>
    /// <param name="analyticsItem">What the coins were spent on, as the analytics name it.</param>
    public void Pay(int price, ParamObject answer, string analyticsItem)
    {
        topBar.ShowAnimCoinLose(price);
        topBar.ChangeCoin(answer.GetInt(PurchaseKeys.PlayerCoin));
        topBar.ChangeLevelAndXp(answer.GetInt(PurchaseKeys.PlayerLevel), answer.GetInt(PurchaseKeys.PlayerXp));
        analytics.SendCoinSpend(price, AnalyticsFlow, analyticsItem);
    }
}
