using Backgammon.Engine.Platform;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Connection;

/// <summary>The store and the platform that this build reports, and links into the store apps.</summary>
public static class MarketUtils
{
    public const MarketType MarketType = MarketType.GooglePlay;
    public const string PlatformName = "Android";

    private const string AppPackage = "app.backgammon";
    private const string BazaarAddress = "https://cafebazaar.ir";

    /// <summary>Opens a store page in the store app that the link belongs to.</summary>
    public static void OpenStorePage(this IIntents intents, string? url) =>
        intents.Start(new Intent(url ?? "", RatingPage(url ?? "").Package));

    /// <summary>Opens the page for rating the game, in the store that the link belongs to.</summary>
    public static void OpenRatingPage(this IIntents intents, string? storeUrl) =>
        intents.Start(RatingPage(storeUrl ?? "") with { WebUrl = storeUrl });

    private static Intent RatingPage(string storeUrl) =>
        storeUrl.StartsWith(BazaarAddress, StringComparison.Ordinal)
            ? new($"bazaar://details?id={AppPackage}", "com.farsitel.bazaar", Intent.Edit)
        : storeUrl.Contains("myket", StringComparison.Ordinal) ? new($"myket://comment?id={AppPackage}", "ir.mservices.market")
        : new($"market://details?id={AppPackage}", "com.android.vending");
}
