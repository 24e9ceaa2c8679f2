/*
 * Starts the SDK with the test devices from the settings and passes its completion callback to the
 * job queue, so that Complete, and with it the initialized event, runs as a queued job and not on
 * the SDK's thread.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Starts network C, which answers later and on any thread.</summary>
public sealed class NetworkCInitializer(INetworkCSdk sdk, AdSettings settings, JobQueue jobs) : AdInitializer
{
    public override void Initialize(string? appId, bool showGdprDialog) =>
        sdk.Initialize(settings.TestDeviceIds, pauseInBackground: true, () => jobs.AddJob(Complete));

    private void Complete()
    {
        RaiseInitializedEvent();
        Log.Info($"{VideoAdPlatform.NetworkC} is initialized");
    }
}
