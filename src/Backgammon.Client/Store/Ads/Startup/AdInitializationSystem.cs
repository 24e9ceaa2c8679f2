/*
 * Starts a list of networks and raises Initialized once they have all reported. The list must not
 * be empty, since only a report can complete the count.
 */
using Backgammon.Client.Foundation.Utility.Services;

namespace Backgammon.Client.Store.Ads.Startup;

/// <inheritdoc cref="IAdInitializationSystem"/>
public sealed class AdInitializationSystem(IAdInitializerFactory factory) : IAdInitializationSystem
{
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public void Initialize(IReadOnlyList<AppIdData> appIds)
    {
        var showGdprDialog = RegionService.Current == Region.NonNative;
        // Set to the full count before the loop, so that a network reporting at once can't bring
        // it to zero early: with three networks, only the third report passes the check.
        var awaited = appIds.Count;
        foreach (var (type, appId) in appIds)
        {
            var initializer = factory.Create(type);
            initializer.Initialized += CountReport;
            initializer.Initialize(appId, showGdprDialog);
        }

        void CountReport(AdInitializer _)
        {
            if (--awaited != 0)
                return;

            IsInitialized = true;
            Initialized?.Invoke();
        }
    }
}
