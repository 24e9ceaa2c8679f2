/*
 * Stacks an emblem, a title and a muted hint in the middle of a column. Both public constructors
 * turn their picture into a node and pass it to the private one, which fixes the order. Since this
 * is itself a column, anything added later follows the hint.
 */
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
    private const float PictureWidth = 210;
    private const float PictureHeight = 140;

    public EmptyState(Glyph icon, Text title, Text hint = default)
        : this(Emblem(icon), title, hint) { }

    public EmptyState(IPicture picture, Text title, Text hint = default)
        : this(new Image(picture).Sized(PictureWidth, PictureHeight), title, hint) { }

    private EmptyState(Node emblem, Text title, Text hint) : base(Theme.SmallGap)
    {
        (Justify, CrossAlign, Padding) = (Align.Center, Align.Center, Theme.Padding);
        Add(emblem);
        Add(new Label(title, TextStyles.Subheading).CenterText());
        // The width limit makes a long hint wrap rather than stretch across a wide list.
        Add(new Label(hint, TextStyles.Muted) { MaxWidth = 420 }.CenterText());
    }

    /// <summary>
    /// The two children overlap, which puts the icon on the badge, at 44.8 for an emblem of 112.
    /// </summary>
    private static Node Emblem(Glyph icon) =>
        new Node { new Image(Badges.Plain), new Icon(icon, EmblemSize * 0.4f, Palette.Brass) }.Sized(EmblemSize, EmblemSize);
}
