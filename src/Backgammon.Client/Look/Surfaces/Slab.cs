/*
 * Paints a raised control from back to front: glow or shadow, lip, face, optional lattice, sheen
 * and rim. State picks the tones and decides which layers appear, while Travel moves the face down
 * over the lip. The order matters, since later layers cover earlier ones.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look.Surfaces;

/// <summary>A glossy face standing on a darker lip, onto which it sinks when pressed.</summary>
public sealed record Slab : Surface
{
    private const float TallFace = 100;
    private const float ShadowBlur = 4;
    private const float HoverBlur = 6;

    public Slab(Tone tone, float radius = Theme.ControlRadius, float lip = 4) => (Tone, Radius, Lip, Bleed) = (tone, radius, lip, 18);

    public Tone Tone { get; init; }

    public float Radius { get; init; }

    public float Lip { get; init; }

    public ControlState State { get; init; }

    public bool IsPatterned { get; init; }

    /// <summary>How far the face has sunk.</summary>
    public float Travel => State == ControlState.Pressed ? Lip - 1 : 0;

    // The pattern runs across the whole face; the glow of a hovered slab reaches a unit beyond its sides.
    protected override float? UniformBeyond => IsPatterned ? null : Radius + 1 + BlurReach(Math.Max(ShadowBlur, HoverBlur));

    protected override void Paint(SKCanvas canvas, SKRect box)
    {
        var tone = State switch
        {
            ControlState.Hovered => Tone with { Top = Brighten(Tone.Top), Bottom = Brighten(Tone.Bottom) },
            ControlState.Pressed => Tone with { Top = Tone.Top.Mix(Tone.Lip, 0.3f), Bottom = Tone.Bottom.Mix(Tone.Lip, 0.22f) },
            ControlState.Disabled => Tone.Disabled,
            _ => Tone,
        };
        // A hovered slab glows instead of casting a shadow, and a pressed one has neither; a
        // disabled one keeps its shadow.
        if (State == ControlState.Hovered)
            canvas.Box(SKRect.Inflate(box, 1, 0), Radius, Brush.Solid(Tone.Top.Fade(0.6f)).Blur(HoverBlur));
        else if (State != ControlState.Pressed)
            canvas.Box(Lowered(box, 4), Radius, Brush.Shadow(0.35f, ShadowBlur));

        // The face is shorter than the box by the lip, so it can sink without leaving it. In a box
        // 48 high with a lip of 4 it spans 0 to 44, and 3 to 47 when pressed, which leaves 1 of
        // the lip in view.
        var face = Lowered(box with { Bottom = box.Bottom - Lip }, Travel);
        // The lip starts at the face's top, so none of it shows above a face that has sunk.
        canvas.Box(box with { Top = face.Top }, Radius, tone.Lip);
        canvas.Box(face, Radius, Brush.Linear(tone.Top, tone.Bottom));
        if (IsPatterned)
            PaintPattern(canvas, face, tone);
        if (State is ControlState.Normal or ControlState.Hovered)
        {
            var sheen = Brush.Linear(White(tone.IsLight ? 0.42f : 0.2f), White(face.Height > TallFace ? 0 : 0.04f));
            // The offset of 3 can be fixed because the box starts at the origin and the face has
            // not sunk in these two states. The height is 46% of the face, so about 20 for a face
            // of 44, and stops at 56.
            canvas.Box(3, 3, box.Width - 6, Math.Min(face.Height * 0.46f, 56), Radius - 3, sheen);
        }
        var rim = Brush.Linear(White(tone == Tone.Disabled ? 0.12f : 0.5f), White(0.06f), White(0.1f));
        canvas.Box(Inset(face, 0.75f), Radius, rim.Stroke(1.5f));
    }

    private void PaintPattern(SKCanvas canvas, SKRect face, Tone tone)
    {
        // Undoes the clip when the method ends, so that it doesn't carry over to the sheen and
        // rim.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(face, Radius);
        canvas.ClipRoundRect(outline, antialias: true);
        Backdrops.Lattice(canvas, face, tone.IsLight ? tone.Lip.Fade(0.13f) : White(0.06f), tone.IsLight ? 72 : 56);
    }

    private static SKColor White(float opacity) => SKColors.White.Fade(opacity);

    private static SKColor Brighten(SKColor color) => new(Brighten(color.Red), Brighten(color.Green), Brighten(color.Blue));

    /// <summary>
    /// The added 4 lifts even a black channel. From 221 upwards the result would pass 255, and the
    /// limit keeps the cast within a byte.
    /// </summary>
    private static byte Brighten(byte channel) => (byte)Math.Min(byte.MaxValue, channel * 1.14f + 4);
}
