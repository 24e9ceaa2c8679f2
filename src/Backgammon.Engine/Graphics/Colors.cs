/*
 * Lightening, darkening and fading all go through Mix, which blends the four channels separately
 * and clamps the amount to 0 to 1.
 */
using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>Makes and mixes colours.</summary>
public static class Colors
{
    private static readonly SKColor Shade = Rgb(0x05080F);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Between(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), Between(from.Alpha, to.Alpha));
    }

    /// <summary>
    /// White takes the colour's own alpha first, so the mix leaves transparency unchanged.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Shade.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Scales the alpha and keeps red, green and blue: alpha 128 at opacity 0.5 gives 64.
    /// </summary>
    public static SKColor Fade(this SKColor color, float opacity) => color.WithAlpha(0).Mix(color, opacity);
}
