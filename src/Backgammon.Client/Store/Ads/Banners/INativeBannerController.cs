namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Lets a scene show or hide its native banner.</summary>
public interface INativeBannerController
{
    void Show();

    void Hide();
}
