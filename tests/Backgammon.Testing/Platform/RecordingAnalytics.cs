using Backgammon.Engine.Platform;

namespace Backgammon.Testing.Platform;

/// <summary>Keeps the analytics events for a test to read.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void Send(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);
}
