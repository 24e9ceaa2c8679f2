using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Animation;

/// <summary>Throws small things out from its centre. They spin, fall and shrink away.</summary>
/// <param name="draw">Draws one particle, given its running number, around the origin.</param>
public sealed class Particles(Action<SKCanvas, int> draw) : Node
{
    private const float ShrinkShare = 0.3f;

    private readonly List<Particle> _flying = [];
    private int _emitted;

    public float Seconds { get; init; } = 1;

    /// <summary>The fastest start, in units a second; the slowest is a third of it.</summary>
    public float Speed { get; init; } = 300;

    public Vector2 Gravity { get; init; }

    /// <summary>The width of the fan, in degrees around straight up.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; } = 360;

    public bool IsPlaying => _flying.Count > 0;

    protected override SKRect DrawBounds
    {
        get
        {
            var reach = Speed * Seconds + Gravity.Length() * Seconds * Seconds / 2;
            return SKRect.Inflate(base.DrawBounds, reach, reach);
        }
    }

    public void Burst(int count)
    {
        var random = App.Random;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread * (random.NextSingle() - 0.5f)));
            var velocity = new Vector2(sin, -cos) * Speed * float.Lerp(1 / 3f, 1, random.NextSingle());
            _flying.Add(new Particle(_emitted++, App.Clock.Time, velocity, Spin * (2 * random.NextSingle() - 1)));
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        _flying.RemoveAll(particle => Age(particle) >= Seconds);
        Invalidate();
    }

    protected override void OnDisable() => _flying.Clear();

    // Nothing is drawn, and no layer laid, while nothing flies.
    protected override bool DrawsOwnAlpha => true;

    protected override void Draw(SKCanvas canvas)
    {
        if (!IsPlaying)
            return;
        var state = canvas.Save();
        if (DrawnAlpha < 1)
        {
            using var opacity = new SKPaint { ColorF = new SKColorF(0, 0, 0, DrawnAlpha) };
            canvas.SaveLayer(DrawBounds, opacity);
        }

        foreach (var particle in _flying)
        {
            var age = Age(particle);
            var place = Size / 2 + particle.Velocity * age + Gravity * age * age / 2;
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(particle.Spin * age);
            canvas.Scale(Math.Clamp((1 - age / Seconds) / ShrinkShare, 0, 1));
            draw(canvas, particle.Number);
            canvas.Restore();
        }

        canvas.RestoreToCount(state);
    }

    private float Age(Particle particle) => (float)(App.Clock.Time - particle.Born).TotalSeconds;

    private readonly record struct Particle(int Number, TimeSpan Born, Vector2 Velocity, float Spin);
}
