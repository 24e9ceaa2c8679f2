namespace Backgammon.Engine.Platform;

/// <summary>Push messages, and the named events that the same service counts.</summary>
public interface IPushService
{
    event Action<string>? MessageReceived;

    event Action<string>? TokenReceived;

    /// <summary>Whether the service can be used on this device.</summary>
    Task<bool> CheckDependenciesAsync();

    Task SubscribeAsync(string topic);

    Task RequestPermissionAsync();

    void LogEvent(string name);
}
