/*
 * Builds a confirmation dialogue from the title, question and confirmation text that a subclass
 * passes in, and turns its two buttons into the events Confirmed and Canceled.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>Asks before someone is taken off a list. It is the listener who closes it.</summary>
public abstract class RemovalPanelView(Text title, Text question, Text confirmation) : DialogueView(title)
{
    public event Action? Confirmed;

    public event Action? Canceled;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Warning),
        new Label(question),
        new Row(Theme.Padding) { Button.Danger(confirmation, () => Confirmed?.Invoke()), Button.Quiet(Texts.Common.Cancel, Dismiss) },
    };

    /// <summary>
    /// Doesn't call the base, so cancelling raises the event and leaves the panel itself as it is.
    /// </summary>
    protected override void Dismiss() => Canceled?.Invoke();
}
