using Backgammon.Client.Store.Ads.Banners;
using Backgammon.Engine.Core;
using Backgammon.Engine.Scenes;

namespace Backgammon.Client.App;

/// <summary>Gives a scene the native banner. No scene of the game has one.</summary>
public static class BannerInstaller
{
    public static SceneBindings AddNativeBanner(this SceneBindings scene)
    {
        Log.Info("BannerInstaller (Install Binding)");
        return scene.Setup<NativeBannerView>().Setup<NativeBannerController>();
    }
}
