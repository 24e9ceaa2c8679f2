/*
 * Checks the app id, configures the SDK and raises the initialized event inside the same call, so
 * a caller must subscribe before it calls Initialize.
 */
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Starts network D, which is ready at once.</summary>
public sealed class NetworkDInitializer(INetworkDSdk sdk) : AdInitializer
{
    public override void Initialize(string? appId, bool showGdprDialog)
    {
        if (string.IsNullOrWhiteSpace(appId))
            throw new InvalidAppIdException();

        sdk.Configure(appId, showGdprDialog);
        RaiseInitializedEvent();
        Log.Info($"{VideoAdPlatform.NetworkD} is initialized");
    }
}
