using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>The main menu's frame with nothing in it.</summary>
public sealed class BareMenuScene : MenuScene
{
    protected override bool HasBackButton => false;

    protected override Node BuildContent() => new Image(Branding.Hero).Centered();
}
