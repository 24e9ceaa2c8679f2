/*
 * Draws a die as a shaded mesh with pips laid over its visible faces, and separately the shadow it
 * casts on the board. Paint goes from back to front: body, faces, outline, then a dark tint for a
 * used die. Both public methods fill the same point buffer with projected vertices and take a hull
 * from it, so one painter must finish one call before the next begins. Shading and pip relief
 * share one light direction.
 */
using System.Numerics;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Dice.Rolling;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Physics;
using SkiaSharp;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>Paints a die of polished bone in any pose, lit from the top left.</summary>
internal sealed class DiePainter
{
    // The size of a face in the units that pips are measured in.
    private const float FaceUnits = 58;

    /// <summary>
    /// Negative x and y point left and up on the screen, and negative z points out of the board
    /// toward the viewer.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.28f, -0.42f, -1));
    private static readonly SKColor Lit = Rgb(0xFFFDF5);
    private static readonly SKColor Turning = Rgb(0xF0E1BE);
    private static readonly SKColor Unlit = Rgb(0xA58A5A);
    private static readonly SKColor Outline = Rgb(0x86693E);
    private static readonly SKColor Shadow = Rgb(0x1A0C02);

    private readonly SKPoint[] _points = new SKPoint[DieMesh.Vertices.Length];
    private readonly SKColor[] _colors = new SKColor[DieMesh.Vertices.Length];
    private readonly List<ushort> _facing = [];

    public void PaintShadow(SKCanvas canvas, Pose pose, DiceCamera camera)
    {
        for (var index = 0; index < _points.Length; index++)
        {
            var point = pose.ToWorld(DieMesh.Vertices[index].Point);
            // Flattens each vertex onto the board at z 0. Height is negative z, so higher points
            // shift farther right and down, away from the light.
            _points[index] = camera.Project(new Vector3(point.X - 0.1f * point.Z, point.Y - 0.14f * point.Z, 0));
        }

        // The clearance under a die that lies flat, whose centre is at z -0.5. At z -0.95 it is
        // 0.45, which gives an opacity of about 0.44 and a blur of 4.35.
        var height = Math.Max(0, -pose.Position.Z - 0.5f);
        using var outline = Shapes.Hull(_points);
        canvas.Shape(outline, Brush.Solid(Shadow.Fade(0.58f / (1 + 0.7f * height))).Blur(3 + 3 * height));
    }

    public void Paint(SKCanvas canvas, Pose pose, DiceCamera camera, DieUse use, int highlightedFace)
    {
        // Must come first: it refills the points that the outline below is built from.
        PaintBody(canvas, pose, camera);
        for (var face = 1; face <= DeterministicDice.SixSides.Count; face++)
            PaintFace(canvas, pose, camera, face, face == highlightedFace);

        // The line also covers the mesh's own edge, which is not smoothed.
        using var outline = Shapes.Hull(_points);
        canvas.Shape(outline, Brush.Solid(Outline).Stroke(1.4f));
        if (use == DieUse.Unused)
            return;

        var box = SKRect.Inflate(outline.Bounds, 1, 1);
        using var _ = new SKAutoCanvasRestore(canvas);
        // HalfUsed darkens the left half only, while any other use that reaches this line darkens
        // the whole die.
        canvas.ClipRect(use == DieUse.HalfUsed ? box with { Right = box.MidX } : box);
        canvas.Shape(outline, Rgb(0x2B2018).Fade(0.46f));
    }

    /// <summary>
    /// The point is relative to the die's centre, so the shade changes as the die turns but not as
    /// it travels.
    /// </summary>
    private static SKColor Shade(Vector3 point, Vector3 normal)
    {
        // A lamp that is near, so that a flat face is brighter toward it.
        var toLamp = Vector3.Normalize(3 * ToLight - point);
        var light = Vector3.Dot(normal, toLamp);
        // The two ramps meet at 0.55 in the Turning colour, so no seam shows. A light of 0.1 lies
        // halfway between Unlit and Turning, and 0.88 reaches Lit, where the gloss of the next
        // line sets in.
        var tone = light > 0.55f ? Turning.Mix(Lit, (light - 0.55f) / 0.33f) : Unlit.Mix(Turning, (light + 0.35f) / 0.9f);
        return tone.Lighter(Math.Max(0, light - 0.88f) * 12);
    }

    private void PaintBody(SKCanvas canvas, Pose pose, DiceCamera camera)
    {
        for (var index = 0; index < _points.Length; index++)
        {
            var (point, normal) = DieMesh.Vertices[index];
            var offset = Vector3.Transform(point, pose.Rotation);
            _points[index] = camera.Project(pose.Position + offset);
            _colors[index] = Shade(offset, Vector3.Transform(normal, pose.Rotation));
        }

        _facing.Clear();
        for (var first = 0; first < DieMesh.Triangles.Length; first += 3)
        {
            var corners = DieMesh.Triangles.AsSpan(first, 3);
            var (one, other) = (_points[corners[1]] - _points[corners[0]], _points[corners[2]] - _points[corners[0]]);
            // Keeps triangles that run clockwise on the screen, where y points down: (0,0), (1,0),
            // (1,1) gives 1 > 0. The mesh winds its outer side that way, and as the die is convex,
            // dropping the far side makes sorting by depth needless.
            if (one.X * other.Y > one.Y * other.X)
                _facing.AddRange(corners);
        }

        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, _points, null, _colors, [.. _facing]);
        using var paint = new SKPaint { Color = SKColors.White };
        // Dst keeps the vertex colours and disregards the white of the paint.
        canvas.DrawVertices(mesh, SKBlendMode.Dst, paint);
    }

    private static void PaintFace(SKCanvas canvas, Pose pose, DiceCamera camera, int face, bool isHighlighted)
    {
        var normal = DeterministicDice.SixSides[face - 1];
        var center = pose.ToWorld(normal / 2);
        // The cosine of the angle between the face and the line to the eye: 1 when seen straight
        // on, negative when turned away.
        var facing = Vector3.Dot(Vector3.Transform(normal, pose.Rotation), Vector3.Normalize(camera.Eye - center));
        if (facing <= 0.08f)
            return;

        // A face is so small against the camera's distance that its picture is as good as a parallelogram.
        var (across, down) = DieMesh.AxesOf(normal);
        var origin = camera.Project(center);
        var x = camera.Project(pose.ToWorld(normal / 2 + across / FaceUnits)) - origin;
        var y = camera.Project(pose.ToWorld(normal / 2 + down / FaceUnits)) - origin;
        using var _ = new SKAutoCanvasRestore(canvas);
        // Maps one face unit across to x and one down to y, from the face's centre. The pips can
        // thus be drawn flat, in coordinates from -29 to 29.
        canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
        if (isHighlighted)
            canvas.Box(-22, -22, 44, 44, 8, Rgb(0xFFC93A).Fade(0.6f));

        // The conjugate undoes the die's rotation, bringing the light into the space where across
        // and down are given.
        var lightward = Vector3.Transform(ToLight, Quaternion.Conjugate(pose.Rotation));
        var awayFromLight = -2 * new Vector2(Vector3.Dot(lightward, across), Vector3.Dot(lightward, down));
        // Pips fade in as a face turns into view, so they don't pop up at the threshold: 0.2 gives
        // 0.48, and 0.33 or more is opaque.
        Pips.Paint(canvas, face, awayFromLight, opacity: Math.Min(1, (facing - 0.08f) * 4));
    }
}
