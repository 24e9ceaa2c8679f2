namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Whether all networks load at once, or each only when the one before it has failed.</summary>
public enum AdPlatformInitializationType
{
    Eager = 0,
    Lazy = 1,
}
