using Backgammon.Client.App;
using Backgammon.Engine.Localization;
using Backgammon.Testing;
using Microsoft.Extensions.DependencyInjection;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Foundation;

/// <summary>A test host with the app-wide managers, the player record and the catalogues installed.</summary>
public static class FoundationHost
{
    /// <summary>Without a locale the game picks one by the platform's time zone, which is English unless a test moves it.</summary>
    public static TestHost Start(Action<IServiceCollection>? install = null, TestPlatform? platform = null, Locale? locale = null)
    {
        var host = new TestHost(
            services =>
            {
                services.AddFoundation();
                install?.Invoke(services);
            },
            platform);
        host.Locale = locale ?? host.Locale;
        return host;
    }
}
