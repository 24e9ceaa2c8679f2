using Backgammon.Engine.Platform;

namespace Backgammon.Testing.Platform;

/// <summary>A push service that records what it is asked, and delivers what a test hands it.</summary>
public sealed class RecordingPush : IPushService
{
    public event Action<string>? MessageReceived;

    public event Action<string>? TokenReceived;

    /// <summary>The answer to the dependency check. An unfinished task holds the check open.</summary>
    public Task<bool> Availability { get; set; } = Task.FromResult(true);

    public List<string> Topics { get; } = [];

    public List<string> Events { get; } = [];

    public bool PermissionRequested { get; private set; }

    public Task<bool> CheckDependenciesAsync() => Availability;

    public Task SubscribeAsync(string topic)
    {
        Topics.Add(topic);
        return Task.CompletedTask;
    }

    public Task RequestPermissionAsync()
    {
        PermissionRequested = true;
        return Task.CompletedTask;
    }

    public void LogEvent(string name) => Events.Add(name);

    public void DeliverMessage(string message) => MessageReceived?.Invoke(message);

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);
}
