using Backgammon.Client.Match.Dice.Rolling;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>The picture of one die on the board. Two planes at the same place show the dice as they lie to each other.</summary>
public sealed class DicePlane : Group
{
    private readonly DiePainter _painter = new();

    public DicePlane(DeterministicDice die, bool clockwise)
    {
        Die = die;
        Animation = new ThreeDimensionalDiceAnimation(die.Rigidbody, clockwise);
        AddRange([Animation, new TargetToDicePositioner(() => Camera.Project(die.Rigidbody.Pose.Position)) { Effects }]);
    }

    public DeterministicDice Die { get; }

    public ThreeDimensionalDiceAnimation Animation { get; }

    public DoubleEffects Effects { get; } = new();

    public DiceCamera Camera { get; set => SetVisual(ref field, value); } = DiceCamera.Landscape;

    public DieUse Use { get; set => SetVisual(ref field, value); }

    /// <summary>0 for none.</summary>
    public int HighlightedFace { get; set => SetVisual(ref field, value); }

    /// <summary>The value that the player sees on top.</summary>
    public int ShownFace => Die.ShownFace(DiceTable.Up);

    /// <summary>In the parent's coordinates, for it to draw under both dice.</summary>
    public void DrawShadow(SKCanvas canvas)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Concat(Transform);
        Effects.DrawHalo(canvas, Camera.Project(Die.Rigidbody.Pose.Position));
        _painter.PaintShadow(canvas, Die.VisiblePose, Camera);
    }

    // Over the effects, which must not hide the face.
    protected override void DrawOver(SKCanvas canvas) => _painter.Paint(canvas, Die.VisiblePose, Camera, Use, HighlightedFace);
}
