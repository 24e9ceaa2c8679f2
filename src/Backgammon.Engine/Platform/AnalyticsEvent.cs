namespace Backgammon.Engine.Platform;

/// <summary>One report to the game-analytics service.</summary>
public abstract record AnalyticsEvent
{
    /// <summary>The player completed a step.</summary>
    public sealed record ProgressionComplete(string Progression) : AnalyticsEvent;

    /// <summary>Something that the designers want to count.</summary>
    public sealed record Design(string Name) : AnalyticsEvent;

    /// <summary>The player gained or spent a currency.</summary>
    public sealed record Resource(ResourceFlow Flow, string Currency, long Amount, string ItemType, string ItemId) : AnalyticsEvent;

    /// <summary>An advert was shown or paid its reward.</summary>
    public sealed record Ad(AdAction Action, AdKind Kind, string Network, string Placement) : AnalyticsEvent;

    /// <summary>The group of players that the events from now on are counted under.</summary>
    public sealed record CustomDimension(string Value) : AnalyticsEvent;

    public enum ResourceFlow
    {
        Source,
        Sink,
    }

    public enum AdAction
    {
        Show,
        RewardReceived,
    }

    public enum AdKind
    {
        Video,
        RewardedVideo,
    }
}
