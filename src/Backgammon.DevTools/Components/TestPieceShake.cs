using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.DevTools.Components;

/// <summary>A checker that Space punches sideways; a punch still running is finished at once before the next.</summary>
public sealed class TestPieceShake : Node
{
    private static readonly CheckerPicture Face = new(CheckerColors.Ivory);

    public TestPieceShake() => (Width, Height) = (2 * CheckerPicture.Radius, 2 * CheckerPicture.Radius);

    public Vector2 Punch { get; init; } = new(18, 0);

    public float Duration { get; init; } = 0.5f;

    public int Vibrato { get; init; } = 10;

    public float Elasticity { get; init; } = 1;

    /// <summary>The running punch, if any.</summary>
    public Tween? Shake { get; private set; }

    protected override bool OnKey(KeyEvent key)
    {
        if (key is not { Key: Key.Space, IsRepeat: false })
            return false;
        Shake?.Kill(complete: true);
        Shake = this.PunchPosition(Punch, Duration, Vibrato, Elasticity);
        return false;
    }

    protected override void Draw(SKCanvas canvas) => Face.DrawAt(canvas, Size / 2);
}
