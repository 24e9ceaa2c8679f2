using System.Numerics;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>Shows a text in the selected language. It wraps; out of room, it shrinks a little and then ends in an ellipsis.</summary>
public class TextNode(Text text, TextStyle style) : Node
{
    private string? _markup;
    private Locale? _locale;
    private TextLayout? _layout;

    public Text Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = text;

    public TextStyle Style { get; set => SetLayout(ref field, value); } = style;

    /// <summary>In place of the style's colour.</summary>
    public SKColor? Color { get; set => SetVisual(ref field, value); }

    /// <summary>Unset, lines sit at the start.</summary>
    public Align? TextAlign { get; set => SetVisual(ref field, value); }

    public int MaxLines { get; set => SetLayout(ref field, value); } = int.MaxValue;

    public float MinScale { get; set => SetLayout(ref field, value); } = 0.7f;

    /// <summary>The words on show, without tags.</summary>
    public string Shown => Markup.ToPlain(ShownMarkup);

    public string ShownMarkup => _markup is not null && _locale == App.Localizer.SelectedLocale ? _markup : Resolve();

    public bool IsTruncated => _layout is { IsTruncated: true };

    /// <summary>The part of the bounds that the lines take.</summary>
    public SKRect TextBounds
    {
        get
        {
            var (box, size) = (Padding.Shrink(LocalBounds, IsRightToLeft), _layout?.Size ?? SKSize.Empty);
            return SKRect.Create(new SKPoint(box.Left + (box.Width - size.Width) * Alignment, box.MidY - size.Height / 2), size);
        }
    }

    protected override bool DrawsOwnAlpha => true;

    private float Alignment => (TextAlign ?? Align.Start).Fraction() is var fraction && IsRightToLeft ? 1 - fraction : fraction;

    /// <summary>The picture for a sprite tag.</summary>
    protected virtual IPicture? FindSprite(string name) => null;

    protected override void LateUpdate()
    {
        if (Text.IsLive)
            Refresh();
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = Lay(available.X, MaxLines).Size;
        return new Vector2(size.Width, size.Height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var linesThatFit = (int)(area.Height / (Style.Size * Style.LineHeight) + 0.3f);
        _layout = Lay(area.Width, Math.Clamp(linesThatFit, 1, MaxLines));
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (_layout is null || canvas.QuickReject(DrawBounds))
            return;
        var box = Padding.Shrink(LocalBounds, IsRightToLeft);
        _layout.Draw(canvas, box, Alignment, Color, DrawnAlpha, (name, place) => FindSprite(name)?.DrawFitted(canvas, place, DrawnAlpha));
    }

    private TextLayout Lay(float width, int lines) => App.Local<TextLayoutCache>()
        .Get(new TextRequest(ShownMarkup, Style, App.Localizer.SelectedLocale.IsRightToLeft, width, lines, MinScale));

    private string Resolve() => _markup = Text.ToMarkup(_locale = App.Localizer.SelectedLocale);

    private void Refresh()
    {
        // A live value is not read before the label is on screen: what it reads may not be there yet.
        var before = _markup;
        _markup = null;
        if ((Text.IsLive && !IsLive) || Resolve() != before)
            InvalidateLayout();
    }
}
