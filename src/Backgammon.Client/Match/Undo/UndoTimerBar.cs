using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Match.Undo;

/// <summary>The undo window's bar under the button, which shrinks to nothing as the window runs out.</summary>
public sealed class UndoTimerBar : Node
{
    /// <summary>The bar's full size, as parts of the button's width.</summary>
    private const float FullWidth = 0.9f;
    private const float Thickness = 0.06f;

    public UndoTimerBar(float height) => Height = height;

    /// <summary>From 1, the whole window, to 0.</summary>
    public float Left { get; set => SetVisual(ref field, Math.Clamp(value, 0, 1)); }

    protected override void Draw(SKCanvas canvas)
    {
        if (Left <= 0)
            return;
        var box = LocalBounds;
        var (width, height) = (box.Width * FullWidth * Left, Math.Min(box.Height, box.Width * Thickness));
        var bar = SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height);
        canvas.Box(bar, height / 2, Brush.Linear(Palette.Gold, Palette.Gold.Darker(0.2f), Palette.Gold.Darker(0.35f)));
    }
}
