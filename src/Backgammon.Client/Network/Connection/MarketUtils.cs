using Backgammon.Engine.Platform;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Connection;

/// <summary>The store and the platform that this build reports, and links into the store apps.</summary>
public static class MarketUtils
{
    public const MarketType MarketType = MarketType.GooglePlay;
    public const string PlatformName = "Android";

    private const string BazaarAddress = "https://cafebazaar.ir";

    /// <summary>Opens a store page in the store app that the link belongs to.</summary>
    public static void OpenStorePage(this IIntents intents, string? url)
    {
        url ??= "";
        var package = url.StartsWith(BazaarAddress, StringComparison.Ordinal) ? "com.farsitel.bazaar"
            : url.Contains("myket", StringComparison.Ordinal) ? "ir.mservices.market"
            : "com.android.vending";
        intents.Start(new Intent(url, package));
    }
}
