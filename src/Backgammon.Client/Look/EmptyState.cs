using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>What a list shows while it has nothing: an emblem, a line that says so and a hint. A button may be added.</summary>
public sealed class EmptyState : Column
{
    private const float EmblemSize = 112;

    public EmptyState(Glyph icon, Text title, Text hint = default)
        : this(new Node { new Image(Badges.Plain), new Icon(icon, EmblemSize * 0.4f, Palette.Brass) }, title, hint) { }

    public EmptyState(IPicture picture, Text title, Text hint = default) : this(new Image(picture), title, hint) { }

    private EmptyState(Node emblem, Text title, Text hint) : base(Theme.SmallGap)
    {
        (Justify, CrossAlign, Padding) = (Align.Center, Align.Center, Theme.Padding);
        Add(emblem.Sized(EmblemSize, EmblemSize));
        Add(new Label(title, TextStyles.Subheading).CenterText());
        Add(new Label(hint, TextStyles.Muted) { MaxWidth = 420 }.CenterText());
    }
}
