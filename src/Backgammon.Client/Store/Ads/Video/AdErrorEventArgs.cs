namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdErrorEventArgs(string Message, AdUnitType AdUnitType);
