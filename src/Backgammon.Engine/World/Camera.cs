using System.Numerics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.World;

/// <summary>An orthographic view onto a 2D world that fills this node. World y points down, like the screen's.</summary>
public class Camera : Node
{
    public Camera() => Add(World);

    /// <summary>The parent of everything the camera shows.</summary>
    public Group World { get; } = new();

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Center { get; set => SetLayout(ref field, value); }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => SetLayout(ref field, value); } = 360;

    public float Aspect => Bounds.Height > 0 ? Bounds.Width / Bounds.Height : App.Viewport.Aspect;

    public Vector2 WorldToScreen(Vector2 world) => World.ToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => World.FromScreen(screen);

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        var zoom = Bounds.Height / (2 * OrthographicSize);
        World.Arrange(SKRect.Empty);
        World.Scale = new Vector2(zoom);
        World.Position = Size / 2 - Center * zoom;
    }
}
