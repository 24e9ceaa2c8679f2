using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools.PageMenu.Loading;

/// <summary>Gives the loading scene of the page menu its own small manager, made as the scene starts.</summary>
public static class LoadingInstaller
{
    public static void Install(IServiceCollection services) => services.ForScene(Statics.SceneNames.Loading).Setup<LoadingManager>();
}
