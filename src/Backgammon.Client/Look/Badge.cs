using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A red count of things that wait for the player.</summary>
public sealed class Badge : Node
{
    private const int MaxCount = 99;
    private static readonly PillSurface Dot = new(Tone.Danger.Top, Tone.Danger.Bottom) { Edge = Brush.Solid(Palette.Ivory).Stroke(2) };

    public Badge(Text text)
    {
        (MinWidth, Height, AlignX) = (26, 26, Align.Center);
        Add(new Label(text, TextStyles.Subheading with { Size = 14 }).OneLine().CenterText().Spaced(Insets.Symmetric(7, 0)));
    }

    /// <summary>A badge that follows a count, and is hidden while there is nothing to count.</summary>
    public Badge(Func<int> count) : this(Text.Live(() => count() > MaxCount ? Text.Digits($"{MaxCount}+") : count())) =>
        VisibleWhen = () => count() > 0;

    /// <summary>Hangs the badge over the top corner of the node that it is added to.</summary>
    public Badge AtCorner() => this.Aligned(Align.End, Align.Start).Spaced(new Insets(Top: -8, End: -8));

    protected override void Draw(SKCanvas canvas) => Dot.Draw(canvas, LocalBounds);
}
