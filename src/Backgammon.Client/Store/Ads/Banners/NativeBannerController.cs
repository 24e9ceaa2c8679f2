/*
 * Joins the banner system to the view. Start, Show or the system's Initialized event leads to a
 * request, and the answer is stored in Data and drawn only if the scene currently wants the
 * banner. Data lives in the app-wide Kept object, so a new controller can draw an ad that an
 * earlier one loaded.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Keeps a banner loaded, and on the view while the scene wants it seen. The loaded ad is kept from scene to scene.</summary>
public sealed class NativeBannerController(INativeBannerView view, INativeBannerSystem system) : Node, INativeBannerController
{
    private bool _isVisible;

    private NativeBannerData? Data { get => App.Local<Kept>().Data; set => App.Local<Kept>().Data = value; }

    public void Show()
    {
        // Set before the early returns, so that an ad arriving later is drawn by OnLoaded.
        _isVisible = true;
        if (!system.IsInitialized)
            return;

        if (!system.IsLoaded)
            Request();
        else if (Data is { } data)
            view.Show(data);
    }

    public void Hide()
    {
        _isVisible = false;
        view.Hide();
    }

    protected override void Awake()
    {
        Hide();
        system.Initialized += Request;
        system.Loaded += OnLoaded;
        system.LoadingFailed += OnLoadingFailed;
        // Reads Data at the moment of the click, so the click goes to the ad held then.
        view.Clicked += () => Data?.AdClicked?.Invoke();
    }

    protected override void Start()
    {
        if (system.IsInitialized && !(system.IsLoaded && Data is not null))
            Request();
    }

    protected override void OnDestroy()
    {
        Hide();
        system.Initialized -= Request;
        system.Loaded -= OnLoaded;
        system.LoadingFailed -= OnLoadingFailed;
    }

    private void Request()
    {
        // Cleared before the call, since the system may answer before Request returns, as the null
        // banner does.
        Data = null;
        system.Request(view.GetElement());
    }

    private void OnLoaded(NativeBannerData data)
    {
        Log.Info("OnLoaded Banner");
        Data = data;
        if (_isVisible)
            view.Show(data);
    }

    private void OnLoadingFailed(string message)
    {
        Log.Info($"OnLoadingFailed Banner error, {message}");
        Data = null;
    }

    private sealed class Kept
    {
        public NativeBannerData? Data { get; set; }
    }
}
