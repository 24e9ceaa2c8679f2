using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Surfaces;

/// <summary>A raised blue card with a thin edge, or with a brass trim when it is the one that matters.</summary>
public sealed record PanelSurface : Surface
{
    private const float ShadowBlur = 10;

    public PanelSurface(float radius = Theme.PanelRadius, bool isTrimmed = false) => (Radius, IsTrimmed, Bleed) = (radius, isTrimmed, 32);

    public float Radius { get; init; }

    public bool IsTrimmed { get; init; }

    public bool IsLit { get; init; }

    /// <summary>Rows lie close together, where shadows would only dirty their neighbours.</summary>
    public bool IsFlat { get; init; }

    protected override float? UniformBeyond => Radius + BlurReach(ShadowBlur);

    protected override void Paint(SKCanvas canvas, SKRect box)
    {
        if (!IsFlat)
            canvas.Box(Lowered(box, 8), Radius, Brush.Shadow(0.4f, ShadowBlur));
        var light = IsLit ? 0.3f : 0;
        canvas.Box(box, Radius, Brush.Linear(Palette.Panel.Mix(Palette.Line, light), Palette.Deep.Mix(Palette.Line, light)));
        if (IsTrimmed)
            canvas.Box(Inset(box, 1), Radius - 1, Palette.Trim.Stroke(2));
        else
            canvas.Box(Inset(box, 0.5f), Radius, Brush.Linear(Palette.Line, Palette.Line.Fade(0.35f)).Stroke(1));
    }
}
