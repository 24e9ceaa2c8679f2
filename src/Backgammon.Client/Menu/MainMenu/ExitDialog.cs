/*
 * Puts the exit question to the player with one button that quits through the window and one that
 * closes the dialog and returns to the menu. Both play the click sound first. MainMenuManager
 * opens it when an exit is requested, provided that the tutorials are completed.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>Asks before the game quits.</summary>
public sealed class ExitDialog(IWindow window, BaseSoundManager sounds) : DialogueView(Texts.MainMenu.ExitTitle)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Exit),
        new Label(Texts.MainMenu.ExitQuestion),
        new Row(Theme.Padding) { Button.Danger(Texts.MainMenu.Exit, OnConformExit), Button.Secondary(Texts.MainMenu.Stay, OnCancelExit) },
    };

    private void OnCancelExit()
    {
        sounds.PlaySimpleClickSound();
        Close();
    }

    private void OnConformExit()
    {
        sounds.PlaySimpleClickSound();
        window.Quit();
    }
}
