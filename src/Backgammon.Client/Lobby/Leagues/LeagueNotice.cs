/*
 * Shows a picture, a message and a single button that dismisses the dialog; LeagueManager opens it
 * for a search that ended with an alert and for a click on a locked tier.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Leagues;

/// <summary>Tells the player why no match starts.</summary>
public sealed class LeagueNotice(Text title, IPicture picture, Text message) : DialogueView(title)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(picture),
        new Label(message),
        new Row { Button.Primary(Texts.Common.Ok, Dismiss) },
    };
}
