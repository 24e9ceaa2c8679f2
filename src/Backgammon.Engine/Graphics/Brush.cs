using SkiaSharp;

namespace Backgammon.Engine.Graphics;

/// <summary>How a shape is painted: a colour or a gradient over the shape's own box, filled or stroked, sharp or blurred.</summary>
public readonly record struct Brush
{
    private SKColor Color { get; init; }

    private SKColor[]? Gradient { get; init; }

    private float[]? Offsets { get; init; }

    private SKPoint From { get; init; }

    private SKPoint To { get; init; }

    private float Radius { get; init; }

    private float StrokeWidth { get; init; }

    private float Sigma { get; init; }

    private float[]? Dashes { get; init; }

    public static implicit operator Brush(SKColor color) => new() { Color = color };

    /// <summary>Paints the columns of a shape's straight middle alike: no dashes, and any gradient running from top to bottom.</summary>
    public bool IsSameAcross => Dashes is null && (Gradient is null || (Radius == 0 && From.X == To.X));

    /// <summary>A gradient from top to bottom.</summary>
    public static Brush Linear(params SKColor[] colors) => new() { Color = SKColors.White, Gradient = colors, To = new(0, 1) };

    /// <summary>A gradient from the centre to the edge.</summary>
    public static Brush Radial(params SKColor[] colors) => Linear(colors).Around(0.5f, 0.5f, 0.5f);

    /// <summary>A light that fades to nothing at the edge.</summary>
    public static Brush Glow(SKColor color) => Radial(color, color.Fade(0));

    public static Brush Shadow(float opacity, float sigma) => Solid(Colors.Rgb(0x010710).Fade(opacity)).Blur(sigma);

    public static Brush Solid(SKColor color) => color;

    /// <summary>Turns the gradient to run between two points, given as fractions of the shape's box.</summary>
    public Brush Along(float x1, float y1, float x2, float y2) => this with { From = new(x1, y1), To = new(x2, y2), Radius = 0 };

    /// <summary>Spreads the gradient from a point, given with its reach as fractions of the shape's box.</summary>
    public Brush Around(float x, float y, float radius) => this with { From = new(x, y), Radius = radius };

    public Brush Stops(params float[] offsets) => this with { Offsets = offsets };

    public Brush Stroke(float width) => this with { StrokeWidth = width };

    public Brush Dashed(float on, float off) => this with { Dashes = [on, off] };

    public Brush Blur(float sigma) => this with { Sigma = sigma };

    public Brush Fade(float opacity) => this with { Color = Color.Fade(opacity) };

    /// <summary>A new paint for a shape with that box, for the caller to dispose of.</summary>
    public SKPaint ToPaint(SKRect box)
    {
        using var shader = Gradient is null ? null : Shader(Gradient, box);
        using var blur = Sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma) : null;
        using var dashes = Dashes is null ? null : SKPathEffect.CreateDash(Dashes, 0);
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            PathEffect = dashes,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private SKShader Shader(SKColor[] colors, SKRect box)
    {
        var toBox = SKMatrix.CreateScaleTranslation(MathF.Max(box.Width, 0.01f), MathF.Max(box.Height, 0.01f), box.Left, box.Top);
        return Radius > 0
            ? SKShader.CreateRadialGradient(From, Radius, colors, Offsets, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(From, To, colors, Offsets, SKShaderTileMode.Clamp, toBox);
    }
}
