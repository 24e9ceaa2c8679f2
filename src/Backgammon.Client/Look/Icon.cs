using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>One of the <see cref="Icons"/>. Those that point along the line of reading are turned round in Persian.</summary>
public sealed class Icon(Glyph glyph, float size = Theme.IconSize, SKColor? color = null) : GlyphNode(glyph, size, color ?? Palette.Ivory)
{
    private static readonly Glyph[] Directional =
    [
        Icons.ArrowLeft, Icons.ArrowRight, Icons.ChevronLeft, Icons.ChevronRight, Icons.Send, Icons.SendHorizontal, Icons.LogOut,
    ];

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (IsRightToLeft && Directional.Contains(Glyph))
            canvas.Scale(-1, 1, LocalBounds.MidX, 0);
        base.Draw(canvas);
    }
}
