/*
 * Builds the window around whatever content a derived dialog supplies: a title bar with a close
 * button, an ornamental band, then the content. Before wrapping, it centres loose labels and
 * enlarges rows of buttons. The close button calls Dismiss, so a derived dialog decides what
 * closing means.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>A brass-trimmed window with a title. Loose lines are centred, and a row of buttons fills the width.</summary>
public abstract class Dialog(Text title) : Modal
{
    /// <summary>
    /// Kept free on both sides, so that the title stays centred and clears the small close button,
    /// which is 40 wide.
    /// </summary>
    private const float CloseButtonRoom = 48;

    private readonly Label _title = new Label(title, TextStyles.Heading).OneLine().CenterText();

    public Text Title { get => _title.Text; set => _title.Text = value; }

    protected virtual float WindowWidth => 480;

    /// <summary>Unset, the window is as high as its content. Set it for content that grows, such as a list.</summary>
    protected virtual float? WindowHeight => null;

    protected override Node Frame(Node content)
    {
        Balance(content);
        var close = Button.IconOnly(Icons.X, Dismiss).Small().Aligned(Align.End, Align.Center).ShownWhen(() => IsDismissible);
        var band = new Image(Ornaments.Band) { Stretches = true, Height = Ornaments.BandHeight, Margin = new(Top: 10, Bottom: 20) };
        var window = new Panel(Theme.DialogRadius)
        {
            new Column
            {
                new Node { _title.Spaced(Insets.Symmetric(CloseButtonRoom, 0)), close }.Sized(null, 44),
                band,
                content.Growing(),
            },
        };
        window.Padding = new Insets(Theme.Gap, Theme.Padding, Theme.Gap, Theme.Gap);
        return window.Trimmed().Spaced(Theme.Padding).Sized(WindowWidth, WindowHeight);
    }

    private static void Balance(Node content)
    {
        // A column is treated child by child, without going deeper; any other content counts as
        // one part.
        foreach (var part in content is Column ? [.. content.Children] : new[] { content })
        {
            // An alignment that the dialog has set itself is kept.
            if (part is Label label)
                label.TextAlign ??= Align.Center;
            // One child that is not a button, or has a fixed width, leaves the whole row as it
            // was.
            if (part is not Row || !part.Children.All(child => child is Button { Width: null }))
                continue;
            foreach (var button in part.Children.Cast<Button>())
                button.Large().Growing();
        }
    }
}
