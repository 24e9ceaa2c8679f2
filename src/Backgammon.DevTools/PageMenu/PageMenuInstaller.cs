using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Art;
using Backgammon.DevTools.PageMenu.Loading;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.PageMenu;

/// <summary>Puts the page menu in the main menu's place. Its development scene signs in first, as matchmaking needs an account.</summary>
public static class PageMenuInstaller
{
    public const string SceneName = "pages";

    public static void Install(IServiceCollection services)
    {
        services.AddScene<PageManager>(Statics.SceneNames.MainMenu).Setup<DisconnectPanelSpawner>();
        services.AddScene<SignIn>(SceneName);
        LoadingInstaller.Install(services);
    }

    private sealed class SignIn : Scene
    {
        protected override Node Build() => Image.Fill(Backdrops.Ground);

        protected override void Start() => App.Scenes.Load(Statics.SceneNames.Loading);
    }
}
