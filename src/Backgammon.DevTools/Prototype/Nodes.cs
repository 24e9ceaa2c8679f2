using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.DevTools.Prototype;

/// <summary>One of the prototype's 28 points: a tappable place holding a stack of checkers, the top one last.</summary>
public sealed class Nodes : Pressable
{
    private const float GlowAlpha = 0.35f;
    private const float Radius = 12;

    public Nodes(int index, SKRect area, Vector2 stackStart, Vector2 stackStep)
    {
        (Index, StackStart, StackStep) = (index, stackStart, stackStep);
        (Width, Height, Position) = (area.Width, area.Height, new Vector2(area.MidX, area.MidY));
        Name = $"Point {index}";
        NoCooldown = true;
    }

    public int Index { get; }

    public List<Piece> Pieces { get; } = [];

    public Piece? Top => Pieces.Count > 0 ? Pieces[^1] : null;

    /// <summary>The place of the first checker, and the step to each next one.</summary>
    public Vector2 StackStart { get; }

    public Vector2 StackStep { get; }

    public bool IsHighlighted { get; set => SetVisual(ref field, value); }

    /// <summary>The player has picked this point's top checker up.</summary>
    public bool IsSelected { get; set => SetVisual(ref field, value); }

    public Vector2 PlaceOf(int number) => StackStart + number * StackStep;

    // Diagnostics: which point let go, and what lay under the pointer then.
    protected override void OnPointerUp(PointerEvent pointer)
    {
        Log.Info($"mouse up {Name}");
        if (App.Input.HitTest(pointer.Position) is { } under)
            Log.Info(under.ToString());
    }

    protected override void Activate()
    {
        Log.Info($"mouse up as buton {Name}");
        base.Activate();
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (IsHighlighted || IsSelected)
            canvas.Box(LocalBounds, Radius, (IsSelected ? Palette.Turquoise : Palette.Gold).Fade(GlowAlpha));
    }
}
