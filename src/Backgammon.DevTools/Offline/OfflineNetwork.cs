using Backgammon.Client;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;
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

    /// <summary>The offline player's way in: the back key of the invite screen returns here.</summary>
    private sealed class StayOffline(CustomSceneManager scenes) : Scene
    {
        protected override Node Build() => new Stack
        {
            Image.Fill(Backdrops.Ground),
            new Column(Theme.Gap)
            {
                new Label(Texts.Invite.Title, TextStyles.Title).OneLine(),
                Button.Primary(Texts.MainMenu.Invite, () => scenes.OpenScene(Statics.SceneNames.Invite)).Large(),
            }.With(column => (column.Justify, column.CrossAlign) = (Align.Center, Align.Center)),
        };
    }
}
