/*
 * Owns a single banner, chosen by the factory, and passes its load results on. Initialize must
 * come first, and it makes the first request itself.
 */
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Banners;

/// <inheritdoc cref="IBannerSystem"/>
public sealed class BannerSystem(BannerFactory factory) : IBannerSystem
{
    private Banner? _banner;

    public event Action? Loaded;

    public event Action<string>? LoadingFailed;

    public bool IsInitialized => _banner is not null;

    public bool IsLoaded { get; private set; }

    public void Initialize(IEnumerable<BannerUnitData> units)
    {
        _banner = factory.CreateFirst(units);
        // Both handlers are attached before the request, so a result that arrives during it is not
        // missed.
        _banner.Loaded += () =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        };
        _banner.FailedToLoad += message =>
        {
            IsLoaded = false;
            LoadingFailed?.Invoke(message);
        };
        Request();
    }

    public void Request() => BannerOrWarn()?.Request(AdPositions.Center);

    public void Show() => BannerOrWarn()?.Show();

    public void Hide() => BannerOrWarn()?.Hide();

    /// <summary>
    /// Before Initialize, this warns and returns null, and the callers' ?. then skips the call.
    /// </summary>
    private Banner? BannerOrWarn()
    {
        if (_banner is null)
            Log.Warning("BannerSystem, Banner System has not been initialized");
        return _banner;
    }
}
