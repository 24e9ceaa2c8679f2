/*
 * Shows the text and caret that a TextEditor holds, with a placeholder node while the value is
 * empty. Line shapes the shown form of the value and caches it; LineLeft places it by alignment
 * or, when it is too wide, by _scroll. LateUpdate runs the blink and gives up the focus of a
 * disabled field, and DrawOver first updates the scroll, then paints selection, text and caret.
 * Input handling in the same class changes the editor and resets _blinkStart.
 */
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>One line that the player types into.</summary>
public partial class TextInput : Node
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const float CaretGap = 2;
    private const double BlinkSeconds = 0.53;

    private readonly TextEditor _editor = new();
    private readonly TextStyle _style;
    /// <summary>
    /// The last shaped line with the text and direction it was made for; the style is readonly and
    /// needs no place in the key.
    /// </summary>
    private (string Text, bool RightToLeft, EditableLine Line)? _shaped;
    private TimeSpan _blinkStart;
    private bool _caretLit;
    private float _scroll;

    public TextInput(Text placeholder, TextStyle style)
    {
        (_style, TakesPointer) = (style, true);
        Add(Placeholder = new TextNode(placeholder, style) { MaxLines = 1, VisibleWhen = () => Value.Length == 0 });
    }

    /// <summary>Raised for the player's changes only.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public TextNode Placeholder { get; }

    public string Value
    {
        get => _editor.Value;
        set
        {
            // An equal value leaves caret and selection alone. A different one goes through Reset,
            // which filters it like typed text and puts the caret at its end.
            if (value == Value)
                return;
            _editor.Reset(value);
            Invalidate();
        }
    }

    /// <summary>
    /// Counted in UTF-16 units and applied on insertion only: lowering it does not cut the present
    /// value, so set it before Value.
    /// </summary>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Takes only digits. The value holds ASCII ones, shown in the language's own.</summary>
    public bool IsNumeric { get => _editor.IsNumeric; set => _editor.IsNumeric = value; }

    public bool IsMasked { get; set => SetVisual(ref field, value); }

    /// <summary>Keeps the keyboard after Enter, as a chat line does.</summary>
    public bool KeepsFocus { get; set; }

    /// <summary>
    /// Stored in the placeholder, so that hint and typed line share one alignment.
    /// </summary>
    public Align TextAlign
    {
        get => Placeholder.TextAlign ?? Align.Start;
        set => Placeholder.TextAlign = value;
    }

    public SKColor Accent { get; init; } = SKColors.White;

    public override CursorShape Cursor => CursorShape.Text;

    private SKRect Box => Padding.Shrink(LocalBounds, IsRightToLeft);

    private EditableLine Line
    {
        get
        {
            // The editor's indices are used on this text, so it must match Value in length: the
            // mask has one bullet for each UTF-16 unit.
            var text = IsMasked ? new string(Mask, Value.Length) : IsNumeric ? App.Localizer.SelectedLocale.ToNativeDigits(Value) : Value;
            if (_shaped is not { } shaped || (shaped.Text, shaped.RightToLeft) != (text, IsRightToLeft))
                _shaped = shaped = (text, IsRightToLeft, new EditableLine(text, _style, IsRightToLeft));
            return shaped.Line;
        }
    }

    private float LineLeft
    {
        get
        {
            var (spare, fraction) = (Box.Width - Line.Width, TextAlign.Fraction());
            // With 40 to spare and a fraction of 0.25, the line starts 10 from the left, or 30
            // when right-to-left.
            return Box.Left + (spare < 0 ? -_scroll : spare * (IsRightToLeft ? 1 - fraction : fraction));
        }
    }

    public void Focus() => App.Input.Focus(this);

    protected override void LateUpdate()
    {
        if (HasFocus && !IsInteractable)
            App.Input.Focus(null);
        // Even phases are lit: 0.6 s after the start, 0.6 / 0.53 gives phase 1, dark; at 1.2 s it
        // is phase 2, lit.
        SetVisual(ref _caretLit, HasFocus && (long)((App.Clock.RealTime - _blinkStart).TotalSeconds / BlinkSeconds) % 2 == 0);
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        var (box, line) = (Box, Line);
        var caret = line.CaretX(_editor.Caret);
        // Scrolls just enough to keep the caret in view: with a box of 100, a line of 250 and the
        // caret at 180, a scroll of 0 becomes 80. This comes before LineLeft is read below, as
        // that depends on it.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caret - box.Width, caret), 0, Math.Max(0, line.Width - box.Width));

        // An empty field's caret stands just before the hint rather than over its first letter.
        if (Value.Length == 0 && Placeholder.IsLive)
        {
            var hint = Placeholder.TextBounds;
            hint.Offset(Placeholder.Bounds.Left, 0);
            // LineLeft is taken off because the canvas is moved by it before the caret is drawn.
            caret = (IsRightToLeft ? hint.Right + CaretGap + (CaretWidth / 2) : hint.Left - CaretGap - (CaretWidth / 2)) - LineLeft;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        // The margin leaves room for a caret at the edge, including the one beside the hint, which
        // reaches 4 beyond it.
        canvas.ClipRect(SKRect.Inflate(box, CaretWidth + CaretGap, box.Height));
        canvas.Translate(LineLeft, box.MidY);
        var reach = _style.Size * 0.7f;
        foreach (var (left, right) in HasFocus ? line.Cover(_editor.SelectionStart, _editor.SelectionEnd) : [])
            canvas.Box(new SKRect(left, -reach, right, reach), 2, Accent.Fade(0.45f));
        line.Draw(canvas, _style.Color.Fade(Interactable ? 1 : 0.5f));
        if (_caretLit)
            canvas.Box(caret - CaretWidth / 2, -reach, CaretWidth, 2 * reach, 1, Accent);
    }
}
