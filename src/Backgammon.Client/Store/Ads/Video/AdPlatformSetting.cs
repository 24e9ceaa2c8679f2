namespace Backgammon.Client.Store.Ads.Video;

/// <summary>The waits, in milliseconds, before and between attempts to load an ad. An endless setting repeats the last.</summary>
public sealed record AdPlatformSetting(int InitialDelay, int[] Intervals, bool IsEndless);
