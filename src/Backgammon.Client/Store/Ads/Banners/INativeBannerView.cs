/*
 * Lends out the banner's parts, takes an ad's content to draw, and reports clicks back to the
 * controller.
 */
using Backgammon.Protocol;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Draws a native banner.</summary>
public interface INativeBannerView
{
    event Action? Clicked;

    bool IsLandscape { get; }

    NativeBannerElement GetElement();

    void Show(NativeBannerData data);

    void ShowTolvaneAd(ParamObject data);

    void Hide();
}
