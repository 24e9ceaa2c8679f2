using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Paints one piece of a portrait, in the 100 by 100 box that all its pieces share.</summary>
internal delegate void Feature(SKCanvas canvas, Sitter sitter);

/// <summary>The person in a portrait: colours, and a choice of features.</summary>
internal sealed record Sitter(SKColor Ground, SKColor Skin, Hairdo Hairdo, SKColor Hair, Feature Top, SKColor Cloth)
{
    public bool IsWoman { get; init; }

    public Feature Eyes { get; init; } = Faces.OpenEyes;

    public Feature Mouth { get; init; } = Faces.Grin;

    public Feature? Beard { get; init; }

    public Feature? Moustache { get; init; }

    public Feature? Hat { get; init; }

    public Feature? Extra { get; init; }

    /// <summary>The colour of the hat, scarf or spectacles.</summary>
    public SKColor Accent { get; init; } = Palette.Ebony;

    public SKColor Iris { get; init; } = Rgb(0x4A2814);

    public SKColor SkinShade => Skin.Mix(Rgb(0x7A3418), 0.28f);

    public Brush HairBrush => Lit(Hair, 0.08f);

    public Brush AccentBrush => Lit(Accent, 0.14f);

    public Brush ClothBrush => Lit(Cloth, 0.1f);

    public void Paint(SKCanvas canvas)
    {
        var neck = Hairdo.Wrap ?? (Faces.Neck + Top);
        ReadOnlySpan<Feature?> backToFront =
            [Hairdo.Back, Tops.Shoulders, neck, Faces.Head, Beard, Mouth, Moustache, Eyes, Hairdo.Front, Hat, Extra];
        foreach (var feature in backToFront)
        {
            feature?.Invoke(canvas, this);
        }
    }

    public static Brush Line(SKColor color, float width) => Brush.Solid(color).Stroke(width);

    /// <summary>Paints something on the left of the face, and again mirrored on the right.</summary>
    public static void BothSides(SKCanvas canvas, Action paint)
    {
        paint();
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, 50, 0);
        paint();
    }

    private static Brush Lit(SKColor color, float amount) => Brush.Linear(color.Lighter(amount), color.Darker(0.2f));
}
