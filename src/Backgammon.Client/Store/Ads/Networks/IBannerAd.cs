namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>A banner that network C draws itself.</summary>
public interface IBannerAd
{
    event Action? Loaded, Opened, Closed;

    event Action<string>? LoadFailed;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
