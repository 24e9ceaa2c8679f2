namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>Where network C puts a banner.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
