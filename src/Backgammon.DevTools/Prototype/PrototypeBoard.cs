using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.DevTools.Prototype;

/// <summary>
/// One of the prototype's board templates, made for a shape of screen: the wood, the points and where everything stands.
/// White's home is at the bottom right, Black's at the top right; the bar is in the middle and the trays at the right.
/// </summary>
public sealed class PrototypeBoard : Group
{
    public const float Pitch = 60;
    public const float HalfHeight = 300;
    private const float Bar = 60;
    private const float Frame = 24;
    private const float PointDepth = 250;
    private const float EdgeInset = 0.15f * 2 * CheckerPicture.Radius;
    private const float TrayStep = 0.24f * 2 * CheckerPicture.Radius;

    private static readonly SKColor[] PointColors = [Palette.Pomegranate, Palette.Parchment];

    private PrototypeBoard(string name, float fieldGap) => (Name, _fieldGap) = (name, fieldGap);

    private readonly float _fieldGap;

    /// <summary>The templates by the shape of screen they were made for.</summary>
    public static PrototypeBoard Board4_3 => new("Board4_3", 0);

    public static PrototypeBoard Board16_9 => new("Board16_9", 20);

    public static PrototypeBoard Board18_9 => new("Board18_9", 40);

    public float HalfWidth => (Right - Left) / 2;

    /// <summary>The middle of the board with its tray, where the camera looks.</summary>
    public Vector2 Middle => new((Left + Right) / 2, 0);

    private float Left => FieldLeft() - Frame;

    private float Right => TrayX() + Pitch / 2 + Frame;

    /// <summary>Where the computer's dice lie (the left field) and the player's (the right one).</summary>
    public Vector2 DicePos1 => new(-(Bar / 2 + 3 * Pitch), 0);

    public Vector2 DicePos2 => new(Bar / 2 + 3 * Pitch, 0);

    public Vector2 BoardCenter => Vector2.Zero;

    /// <summary>The board's template for a screen of this width over height.</summary>
    public static PrototypeBoard ForAspect(float aspect, Action<string> log)
    {
        if (aspect >= 1.9f)
        {
            log("18:9");
            return Board18_9;
        }

        if (aspect >= 1.7f)
        {
            log("16:9");
            return Board16_9;
        }

        log(aspect >= 1.5f ? "3:2" : "4:3");
        return Board4_3;
    }

    /// <summary>The 28 points, made fresh, by their number.</summary>
    public List<Nodes> CreatePoints()
    {
        var points = new List<Nodes>();
        for (var index = 0; index < PrototypePoints.Count; index++)
            points.Add(Point(index));
        return points;
    }

    // The board has no size in its plane and is drawn around its centre: it must say where, or a redrawn area would leave it out.
    protected override SKRect DrawBounds => Outer;

    private SKRect Outer => new(Left, -HalfHeight - Frame, Right, HalfHeight + Frame);

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Box(Outer, 18, Palette.Walnut);
        var field = FieldLeft();
        foreach (var side in new[] { -1, 1 })
            canvas.Box(new SKRect(side < 0 ? field : Bar / 2, -HalfHeight, side < 0 ? -Bar / 2 : -field, HalfHeight), 6, Palette.Ivory.Fade(0.92f));
        canvas.Box(new SKRect(-Bar / 2, -HalfHeight, Bar / 2, HalfHeight), 6, Palette.BrassDark);
        var tray = TrayX();
        canvas.Box(new SKRect(tray - Pitch / 2, -HalfHeight, tray + Pitch / 2, HalfHeight), 6, Palette.Ebony);
        for (var point = 1; point <= 24; point++)
        {
            var (x, top) = (PointX(point), point >= 13);
            var tip = top ? -HalfHeight + PointDepth : HalfHeight - PointDepth;
            var baseY = top ? -HalfHeight : HalfHeight;
            using var builder = new SKPathBuilder();
            builder.MoveTo(x - Pitch / 2 + 2, baseY);
            builder.LineTo(x + Pitch / 2 - 2, baseY);
            builder.LineTo(x, tip);
            builder.Close();
            using var path = builder.Detach();
            canvas.Shape(path, PointColors[point % 2]);
        }
    }

    private float FieldLeft() => -(Bar / 2 + 6 * Pitch);

    private float TrayX() => -FieldLeft() + _fieldGap + Pitch / 2;

    /// <summary>Points 13 to 24 run along the top from left to right, 12 to 1 along the bottom.</summary>
    private float PointX(int point)
    {
        var column = point >= 13 ? point - 13 : 12 - point;
        return FieldLeft() + column * Pitch + Pitch / 2 + (column >= 6 ? Bar : 0);
    }

    private Nodes Point(int index)
    {
        var step = 2 * CheckerPicture.Radius - 4;
        var first = HalfHeight - EdgeInset - CheckerPicture.Radius;
        return index switch
        {
            PrototypePoints.WhiteTray => Stack(index, TrayX(), bottom: true, TrayStep),
            PrototypePoints.BlackTray => Stack(index, TrayX(), bottom: false, TrayStep),
            PrototypePoints.WhiteBar => new Nodes(index, new SKRect(-Bar / 2, -HalfHeight / 2 - 60, Bar / 2, -HalfHeight / 2 + 60),
                new Vector2(0, -HalfHeight / 2), Vector2.Zero),
            PrototypePoints.BlackBar => new Nodes(index, new SKRect(-Bar / 2, HalfHeight / 2 - 60, Bar / 2, HalfHeight / 2 + 60),
                new Vector2(0, HalfHeight / 2), Vector2.Zero),
            _ => index >= 13
                ? new Nodes(index, Column(PointX(index), top: true), new Vector2(PointX(index), -first), new Vector2(0, step))
                : new Nodes(index, Column(PointX(index), top: false), new Vector2(PointX(index), first), new Vector2(0, -step)),
        };

        Nodes Stack(int tray, float x, bool bottom, float pitch)
        {
            var start = HalfHeight - TrayStep;
            return new Nodes(tray, Column(x, top: !bottom), new Vector2(x, bottom ? start : -start), new Vector2(0, bottom ? -pitch : pitch));
        }
    }

    private static SKRect Column(float x, bool top) =>
        top ? new SKRect(x - Pitch / 2, -HalfHeight, x + Pitch / 2, 0) : new SKRect(x - Pitch / 2, 0, x + Pitch / 2, HalfHeight);
}
