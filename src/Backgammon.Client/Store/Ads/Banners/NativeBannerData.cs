/*
 * Carries one ad's content from the network to the view, where a null picture leaves the one
 * already drawn.
 */
using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>An ad that the game draws itself.</summary>
public sealed record NativeBannerData(string Title, string Description, string CallToActionText, Action? AdClicked = null)
{
    public IPicture? IconTexture { get; init; }

    public IPicture? LandscapeMainTexture { get; init; }

    public IPicture? PortraitMainTexture { get; init; }
}
