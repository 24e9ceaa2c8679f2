namespace Backgammon.Client.Look;

/// <summary>One of the <see cref="Icons"/>. Those that point along the line of reading are turned round in Persian.</summary>
public sealed class Icon : Node
{
    private static readonly Glyph[] Directional =
    [
        Icons.ArrowLeft, Icons.ArrowRight, Icons.ChevronLeft, Icons.ChevronRight, Icons.Send, Icons.SendHorizontal, Icons.LogIn, Icons.LogOut,
    ];

    public Icon(Glyph glyph, float size = Theme.IconSize, SKColor? color = null) =>
        (Glyph, Color, Width, Height) = (glyph, color ?? Palette.Ivory, size, size);

    public Glyph Glyph { get; set => SetVisual(ref field, value); }

    public SKColor Color { get; set => SetVisual(ref field, value); }

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsRightToLeft && Directional.Contains(Glyph))
            canvas.Scale(-1, 1, LocalBounds.MidX, 0);
        Glyph.Draw(canvas, LocalBounds, Color);
    }
}
