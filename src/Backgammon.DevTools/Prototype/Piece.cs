using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.DevTools.Prototype;

/// <summary>One of the prototype's checkers. A borne-off checker lies on its edge.</summary>
public sealed class Piece : Node
{
    // The checker's shadow reaches past the common margin: a flight would leave its edge behind.
    private const float ShadowReach = 40;

    private static readonly CheckerPicture White = new(CheckerColors.Ivory);
    private static readonly CheckerPicture Black = new(CheckerColors.Ebony);
    private static readonly CheckerEdgePicture WhiteOut = new(CheckerColors.Ivory);
    private static readonly CheckerEdgePicture BlackOut = new(CheckerColors.Ebony);

    private Tween? _flight;
    private bool _isWhiteOut;

    /// <summary>A checker has no size of its own: it is drawn around its position and takes no taps.</summary>
    public Piece(bool isAiPiece) => IsAiPiece = isAiPiece;

    /// <summary>A checker of the computer, which plays Black.</summary>
    public bool IsAiPiece { get; }

    public float MoveTime { get; set; } = 1;

    public bool IsOut { get; private set => SetVisual(ref field, value); }

    /// <summary>Where the checker flies to, or stands.</summary>
    public Vector2 End { get; private set; }

    /// <summary>Sets the checker at the start, then after the delay flies it to the end along the ease 3s² − 2s³.</summary>
    public async Task StartMyMoveAction(Vector2 start, Vector2 end, float time, float delay)
    {
        _flight?.Kill();
        (Position, End) = (start, end);
        if (delay > 0)
            await Lifetime.Wait(delay);
        _flight = this.Animate(time, progress => Position = Vector2.Lerp(start, end, progress * progress * (3 - 2 * progress)));
        await _flight;
        Position = end;
    }

    /// <summary>Takes the borne-off look, or the lying one, after the delay. The debug keys give either side White's.</summary>
    public async Task ChangeSprite(bool isOut, float delay, bool asWhite = false)
    {
        if (delay > 0)
            await Lifetime.Wait(delay);
        (IsOut, _isWhiteOut) = (isOut, asWhite);
    }

    protected override SKRect DrawBounds => SKRect.Inflate(LocalBounds, ShadowReach, ShadowReach);

    protected override void Draw(SKCanvas canvas)
    {
        if (IsOut)
            (IsAiPiece && !_isWhiteOut ? BlackOut : WhiteOut).DrawAt(canvas, Vector2.Zero);
        else
            (IsAiPiece ? Black : White).DrawAt(canvas, Vector2.Zero);
    }
}
