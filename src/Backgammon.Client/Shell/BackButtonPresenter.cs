using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Shell;

/// <summary>Turns a press of the back button into the navigator's back step.</summary>
public sealed class BackButtonPresenter
{
    public BackButtonPresenter(IBackButtonView view, Lifetime lifetime) =>
        lifetime.Listen(handler => view.ButtonPressed += handler, handler => view.ButtonPressed -= handler, LoadBackScene);

    private static void LoadBackScene()
    {
        CustomSceneManager.Instance?.Back();
        BaseSoundManager.Instance?.PlaySimpleClickSound();
    }
}
