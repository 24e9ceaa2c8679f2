/*
 * Adapts network C's banner object to the game's Banner. Each Request destroys the former ad,
 * creates one at the given position, wires its events to the base class and starts the load. Until
 * the first Request, and after Dispose, showing and hiding do nothing.
 */
using Backgammon.Client.Store.Ads.Networks;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Network C's plain banner. It loads hidden.</summary>
public sealed class NetworkCBanner(string unitId, INetworkCSdk sdk) : Banner, IDisposable
{
    private IBannerAd? _view;

    public override void Request(string position)
    {
        Dispose();
        var view = _view = sdk.CreateBanner(unitId, position switch
        {
            AdPositions.Top => BannerPosition.Top,
            AdPositions.Bottom => BannerPosition.Bottom,
            AdPositions.TopLeft => BannerPosition.TopLeft,
            AdPositions.TopRight => BannerPosition.TopRight,
            AdPositions.BottomLeft => BannerPosition.BottomLeft,
            AdPositions.BottomRight => BannerPosition.BottomRight,
            AdPositions.Center => BannerPosition.Center,
            _ => throw new ArgumentOutOfRangeException(nameof(position), position, null),
        });
        // Handlers run in the order they were added, so the ad is hidden before listeners hear of
        // the load, and a listener that shows it is not undone.
        view.Loaded += view.Hide;
        view.Loaded += RaiseLoadedEvent;
        view.LoadFailed += RaiseFailedToLoadEvent;
        view.Opened += RaiseOpeningEvent;
        view.Closed += RaiseClosedEvent;
        view.Load();
    }

    public void Dispose()
    {
        _view?.Destroy();
        _view = null;
    }

    protected override void SetVisible(bool visible)
    {
        if (visible)
            _view?.Show();
        else
            _view?.Hide();
    }
}
