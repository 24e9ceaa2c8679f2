using SkiaSharp;

namespace Backgammon.Engine.Typography;

/// <summary>One symbol of the icon font.</summary>
public readonly record struct Glyph(int CodePoint)
{
    /// <summary>Draws the symbol in the largest square that fits the middle of the box.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor color)
    {
        var size = Math.Min(box.Width, box.Height);
        using var font = Fonts.Create(Fonts.Icons, size);
        using var paint = new SKPaint { Color = color };
        canvas.DrawText(char.ConvertFromUtf32(CodePoint), box.MidX - size / 2, box.MidY + size / 2, SKTextAlign.Left, font, paint);
    }
}
