/*
 * Lays a caption row or any given node over a slab and keeps the two in step. Slab is the single
 * store for tone, lip and control state: the tone setter, a state change and a resize each replace
 * it with an altered copy. When that changes the value, Restyle carries the result over to the
 * caption, icon and face.
 */
using System.Numerics;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>The game's button: a slab in one of the tones, with a caption, an icon or any content on its face.</summary>
public partial class Button : Pressable
{
    private const float DisabledContentAlpha = 0.5f;

    private readonly Node _face;
    private readonly Label? _caption;
    private Icon? _icon;

    /// <summary>
    /// The chained constructor has already restyled once, but before the caption existed, so it is
    /// done again here.
    /// </summary>
    public Button(Tone tone, Text text, Action? onClick = null) : this(tone, new Row(Theme.SmallGap) { Justify = Align.Center }, onClick)
    {
        (Height, MinWidth, _face.Padding) = (Theme.ControlHeight, 104, Insets.Symmetric(Theme.Padding, 0));
        _face.Add(_caption = new Label(text).OneLine().CenterText());
        Restyle();
    }

    public Button(Tone tone, Node content, Action? onClick = null) : base(onClick)
    {
        // The face must be set before Slab, whose setter restyles it at once.
        Add(_face = content);
        Slab = new Slab(tone);
    }

    public Text Text
    {
        get => _caption?.Text ?? Text.Empty;
        set => _caption?.Text = value;
    }

    public Tone Tone
    {
        get => Slab.Tone;
        set => Slab = Slab with { Tone = value };
    }

    public Slab Slab
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
                Restyle();
        }
    }

    private float CaptionSize { get; set; } = 18;

    /// <summary>Puts an icon before the caption, or changes the one that is there.</summary>
    public Button WithIcon(Glyph glyph)
    {
        // A second call reuses the icon and keeps its place and size; inserting again would show
        // two.
        if (_icon is null)
            _face.Insert(0, _icon = new Icon(glyph));
        _icon.Glyph = glyph;
        return Restyle();
    }

    /// <summary>Puts a picture, such as a coin, before the caption.</summary>
    public Button WithPicture(IPicture picture) => this.With(_ => _face.Insert(0, new Image(picture, 28)));

    public Button Large() => Resize(Theme.LargeControlHeight, captionSize: 20, lip: 6);

    public Button Small() => Resize(40, captionSize: 15, lip: 4);

    protected override void OnStateChanged() => Slab = Slab with { State = State };

    protected override bool DrawsOwnAlpha => true;

    protected override void Draw(SKCanvas canvas) => Slab.Draw(canvas, LocalBounds, DrawnAlpha);

    /// <summary>
    /// The old width and height are compared before either is assigned. A square icon button made
    /// Small thus becomes 40 by 40, while a text button without a width keeps none and gets a
    /// minimum of 80.
    /// </summary>
    private Button Resize(float height, float captionSize, float lip)
    {
        (Width, Height, MinWidth, CaptionSize) = (Width == Height ? height : Width, height, 2 * height, captionSize);
        _icon?.Sized(height / 2, height / 2);
        Slab = Slab with { Lip = lip };
        return Restyle();
    }

    private Button Restyle()
    {
        // The disabled state overrides the look without touching the stored tone, so enabling the
        // button brings its own colours back.
        var tone = Slab.State == ControlState.Disabled ? Tone.Disabled : Tone;
        _caption?.Style = tone.Lettering(TextStyles.Subheading with { Size = CaptionSize });
        _icon?.Color = tone.Ink;
        // A caption or icon shows the disabled state by its colour. Other content, such as a
        // tile's, cannot be recoloured from here and is faded to half instead.
        _face.Alpha = tone == Tone.Disabled && _caption is null && _icon is null ? DisabledContentAlpha : 1;
        // The bottom margin keeps the content centred on the slab's face, clear of the lip, and
        // the offset below moves it along with the slab.
        _face.Margin = new Insets(Bottom: Slab.Lip);
        _face.Position = new Vector2(0, Slab.Travel);
        return this;
    }
}
