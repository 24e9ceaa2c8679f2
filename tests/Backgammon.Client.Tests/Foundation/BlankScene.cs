using Backgammon.Client.Foundation.Navigation;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;

namespace Backgammon.Client.Tests.Foundation;

/// <summary>An empty screen that takes the back step on Escape, as the menus do.</summary>
public sealed class BlankScene(CustomSceneManager navigator) : Scene
{
    protected override Node Build() => new();

    protected override bool OnBackKey()
    {
        navigator.Back();
        return true;
    }
}
