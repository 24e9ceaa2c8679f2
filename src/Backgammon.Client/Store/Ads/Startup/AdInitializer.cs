namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Starts one network and says when it is ready.</summary>
public abstract class AdInitializer
{
    public event Action<AdInitializer>? Initialized;

    public bool IsInitialized { get; private set; }

    public abstract void Initialize(string? appId, bool showGdprDialog);

    protected void RaiseInitializedEvent()
    {
        IsInitialized = true;
        Initialized?.Invoke(this);
    }
}
