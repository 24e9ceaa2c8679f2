/*
 * Picks the initializer for a platform number by comparing it with the known networks.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Startup;

/// <inheritdoc cref="IAdInitializerFactory"/>
public sealed class AdInitializerFactory(INetworkCSdk networkC, INetworkDSdk networkD, AdSettings settings, JobQueue jobs)
    : IAdInitializerFactory
{
    public AdInitializer Create(int platformType)
    {
        if (platformType == VideoAdPlatform.NetworkC.Value)
            return new NetworkCInitializer(networkC, settings, jobs);
        if (platformType == VideoAdPlatform.NetworkD.Value)
            return new NetworkDInitializer(networkD);

        Log.Warning($"AdInitializer, {VideoAdPlatform.NameOf(platformType)} does not exist");
        // An unknown number gives a real object and not null, so the caller can subscribe to it
        // and start it like the others.
        return new NullAdInitializer();
    }
}
