/*
 * Opens a popup with a success picture and a heading; enabling it starts a wait of one second,
 * after which it exits without any input.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>Says for a second that the player is back in the match.</summary>
public sealed class ReconnectedPanelView() : MatchPopup(PanelOrder.Connection)
{
    private const int ShownMs = 1000;

    protected override Node BuildContent() =>
        new Column(Theme.SmallGap) { new Image(Illustrations.Success), Heading(Texts.Game.Reconnected) };

    /// <summary>
    /// OnEnable can't await the wait, so the task is let go and closes the popup by itself.
    /// </summary>
    protected override void OnEnable() => ExitSoon().Forget();

    private async Task ExitSoon()
    {
        await Lifetime.Delay(ShownMs);
        Exit();
    }
}
