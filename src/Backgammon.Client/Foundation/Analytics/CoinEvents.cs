using Backgammon.Engine.Platform;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Foundation.Analytics;

/// <summary>Reports the coins that the game gives away and those that the player spends.</summary>
public static class CoinEvents
{
    public static void SendCoinReward(this IAnalytics analytics, int amount, string itemId) =>
        analytics.Send(new AnalyticsEvent.Resource(AnalyticsEvent.ResourceFlow.Source, ItemIds.CoinItem, amount, "reward", itemId));

    /// <param name="itemType">"purchase" for something bought, "continuity" for a match's fee.</param>
    public static void SendCoinSpend(this IAnalytics analytics, int amount, string itemType, string itemId) =>
        analytics.Send(new AnalyticsEvent.Resource(AnalyticsEvent.ResourceFlow.Sink, ItemIds.CoinItem, amount, itemType, itemId));
}
