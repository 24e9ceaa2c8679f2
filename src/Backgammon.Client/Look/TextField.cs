/*
 * Dresses TextInput in one of three wells and an optional icon. The base class handles the typing
 * and the hint; this class picks the edge by error and focus, and keeps the text clear of the
 * icon.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A well to type in, with a hint while it is empty and an optional icon.</summary>
public sealed class TextField : TextInput
{
    private const float IconSize = 20;
    private const float IconRoom = IconSize + 10;
    private static readonly WellSurface Idle = new() { Edge = Palette.Line.Fade(0.6f) };
    private static readonly WellSurface Editing = new() { Edge = Palette.Turquoise, EdgeWidth = 2 };
    private static readonly WellSurface Refused = new() { Edge = Tone.Danger.Top, EdgeWidth = 2 };

    private readonly Glyph? _icon;

    public TextField(Text placeholder = default, Glyph? icon = null, TextStyle? style = null)
        : base(placeholder, style ?? TextStyles.Body with { Size = 17 })
    {
        (_icon, Height, MinWidth, Accent) = (icon, Theme.ControlHeight, 120, Palette.Turquoise);
        // With an icon the text starts at 16 + 30 = 46, which is 10 past the icon's end at 36;
        // without one it starts at 16.
        Padding = new Insets(Start: Theme.Padding + (icon is null ? 0 : IconRoom), End: Theme.Padding);
        Placeholder.Color = Palette.Mist.Fade(0.65f);
    }

    /// <summary>Edged in red.</summary>
    public bool HasError { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// An error outranks focus, so a refused field stays red while it is being edited.
    /// </summary>
    protected override void Draw(SKCanvas canvas)
    {
        (HasError ? Refused : HasFocus ? Editing : Idle).Draw(canvas, LocalBounds);
        // Mirrored by hand to stay at the start side: in a right-to-left field 300 wide the icon
        // begins at 264.
        var left = IsRightToLeft ? Size.X - Theme.Padding - IconSize : Theme.Padding;
        _icon?.Draw(canvas, SKRect.Create(left, 0, IconSize, Size.Y), Palette.Mist);
    }
}
