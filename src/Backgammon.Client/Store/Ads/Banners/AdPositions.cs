/*
 * Names the positions a banner can be requested at, as the strings that Banner.Request takes;
 * BannerSystem asks for Center.
 */
namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>The places of a plain banner.</summary>
public static class AdPositions
{
    public const string Top = "Top";
    public const string Bottom = "Bottom";
    public const string TopLeft = "TopLeft";
    public const string TopRight = "TopRight";
    public const string BottomLeft = "BottomLeft";
    public const string BottomRight = "BottomRight";
    public const string Center = "Center";
}
