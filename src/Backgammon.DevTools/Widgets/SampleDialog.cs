/*
 * Builds a dialog of a picture, a question, a warning and two buttons, both of which get Close as
 * their handler, so either answer just shuts it. WidgetGallery makes a new one at each press of
 * its Leave button.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Widgets;

/// <summary>A question with two answers, neither of which does anything.</summary>
public sealed class SampleDialog() : Dialog(Texts.Gallery.LeaveTitle)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Treasure.Heap(1)) { Height = 120 },
        new Label(Texts.Gallery.LeaveQuestion, TextStyles.Subheading),
        new Label(Texts.Gallery.LeaveWarning, TextStyles.Muted),
        new Row(Theme.Padding)
        {
            Button.Danger(Texts.Gallery.Leave, Close),
            Button.Quiet(Texts.Common.Cancel, Close),
        },
    };
}
