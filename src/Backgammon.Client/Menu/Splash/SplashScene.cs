/*
 * Start updates the preferences, keeps the window awake and sets off the logo animation along with
 * a wait of the same length. When the wait is over, the loading scene is loaded, by which time the
 * logo has faded.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.Splash;

/// <summary>The first scene: counts the launch, plays the logo and moves on to loading.</summary>
public sealed class SplashScene(SplashLogo logo, IPreferences preferences, IWindow window) : Scene
{
    /// <summary>
    /// Shared by the animation and the wait, so that changing it keeps the two in step.
    /// </summary>
    private const float Seconds = 3;

    protected override Node Build() => new Node { Image.Fill(Backdrops.Ground), logo };

    protected override void Start()
    {
        preferences.StoreDefaultSwitches();
        preferences.SetInt(PrefKeys.SessionCount, preferences.GetInt(PrefKeys.SessionCount) + 1);
        window.KeepAwake = true;
        logo.Play(Seconds);
        MoveOn().Forget();
    }

    private async Task MoveOn()
    {
        await Lifetime.Wait(Seconds);
        App.Scenes.Load(Statics.SceneNames.Loading);
    }
}
