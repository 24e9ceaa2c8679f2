namespace Backgammon.Protocol.Store;

/// <summary>The ad networks that a client is to use, best first, and how it is to load from them.</summary>
public sealed record AdPlatformListResponse
{
    /// <summary>The <see cref="AdLoadingType"/> that loads every network at once.</summary>
    public const string Eager = "eager";

    public AdPlatform[]? Platforms { get; init; }

    /// <summary>Milliseconds between attempts to load.</summary>
    public int[]? VideoAvailabilityCheckIntervals { get; init; }

    /// <summary>Milliseconds before the first attempt.</summary>
    public int VideoAvailabilityCheckDelay { get; init; }

    public bool IsEndlessVideoAvailabilityCheck { get; init; }

    public string? AdLoadingType { get; init; }
}
