/*
 * Reports a coin gift as a resource event of the Source flow, with the fixed type "reward" and the
 * caller's itemId.
 */
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Foundation.Analytics;

/// <summary>Reports what the game gives away.</summary>
public static class RewardEvents
{
    public static void SendCoinReward(this IAnalytics analytics, int amount, string itemId) =>
        analytics.Send(new AnalyticsEvent.Resource(AnalyticsEvent.ResourceFlow.Source, ItemIds.CoinItem, amount, "reward", itemId));
}
