/*
 * Fills the popup with the question and two buttons. Leave tells the hub and then closes the
 * panel, while Stay, a click that reaches the popup itself and the back key only close it.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Hud.Settings;

/// <summary>Asks before the player gives up a running match.</summary>
public sealed class ExitPanelView(GameplayEventManager hub, IPreferences preferences) : MatchPopup(PanelOrder.Leave)
{
    protected override Node BuildContent() => new Column(Theme.SmallGap)
    {
        new Image(Illustrations.Exit),
        Heading(Texts.Game.LeaveQuestion),
        Line(Texts.Game.LeaveLosesCoins).Colored(Palette.Gold).ShownWhen(() => preferences.GetInt(PrefKeys.IsOfflineGame) == 0),
        new Row(Theme.Padding)
        {
            Button.Danger(Texts.Game.Leave, OnExitButtonClicked).Large().Growing(),
            Button.Secondary(Texts.Game.Stay, Exit).Large().Growing(),
        }.Spaced(new Insets(Top: Theme.Padding)),
    };

    protected override void OnClick(PointerEvent pointer) => Exit();

    protected override bool OnBackKey()
    {
        // Read before Exit, which makes IsOpen false at once. Read afterwards, it would be false
        // even for the key press that closed the panel.
        var wasOpen = IsOpen;
        Exit();
        return wasOpen;
    }

    private void OnExitButtonClicked()
    {
        // Only this button gives up the match; closing the panel in other ways sends nothing.
        hub.SendLeaveGame();
        Exit();
    }
}
