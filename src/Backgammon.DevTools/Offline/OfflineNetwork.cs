using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.Offline;

/// <summary>
/// Puts the offline identity and the mock request layer in place of the server's. Only a development scene does: the game
/// always plays as its own account, over its own connection.
/// </summary>
public static class OfflineNetwork
{
    public const string SceneName = "referrals";

    public static IServiceCollection AddOfflineNetwork(this IServiceCollection services) =>
        services.Bind<FakeNetworkApi>().Bind<ExtensionRestMock>();

    /// <summary>The referral screens, served by the mock. Nothing opens the connection, so no server is needed.</summary>
    public static void Install(IServiceCollection services)
    {
        services.AddOfflineNetwork();
        services.AddScene<StayOffline>(SceneName);
    }

    private sealed class StayOffline : Scene
    {
        protected override Node Build() => new();

        protected override void Start() => App.Scenes.Load(Statics.SceneNames.Invite);
    }
}
