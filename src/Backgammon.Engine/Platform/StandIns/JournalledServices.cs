namespace Backgammon.Engine.Platform.StandIns;

/// <summary>Stands in for the services that a desktop lacks by writing each call to a journal. Nothing leaves the machine.</summary>
public sealed class JournalledServices(IDevice device, Action<string> journal) : IVibration, IAnalytics, IPushService
{
    // No push message can reach a machine that is registered nowhere.
    public event Action<string>? MessageReceived { add { } remove { } }

    public event Action<string>? TokenReceived;

    public void Vibrate(long milliseconds) => journal($"Vibration: {milliseconds} ms");

    public void Initialize() => journal("Analytics: started");

    public void Send(AnalyticsEvent analyticsEvent) => journal($"Analytics: {analyticsEvent}");

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task SubscribeAsync(string topic)
    {
        journal($"Push: subscribed to {topic}");
        return Task.CompletedTask;
    }

    public Task RequestPermissionAsync()
    {
        TokenReceived?.Invoke($"local-{device.Id}");
        return Task.CompletedTask;
    }

    public void LogEvent(string name) => journal($"Push: event {name}");
}
