/*
 * Separates starting the service from sending it typed event records.
 */
namespace Backgammon.Engine.Platform;

/// <summary>The game-analytics service.</summary>
public interface IAnalytics
{
    void Initialize();

    void Send(AnalyticsEvent analyticsEvent);
}
