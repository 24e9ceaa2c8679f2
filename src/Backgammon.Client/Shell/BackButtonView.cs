/*
 * Raises ButtonPressed when its button is pressed; the presenter created in the constructor
 * listens for as long as the view's Lifetime lasts.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Shell;

/// <summary>The arrow that takes the back step.</summary>
public sealed class BackButtonView : View, IBackButtonView
{
    public BackButtonView() => _ = new BackButtonPresenter(this, Lifetime);

    public event Action? ButtonPressed;

    protected override Node Build() => Button.Back(() => ButtonPressed?.Invoke()).With(button => button.NoCooldown = true);
}
