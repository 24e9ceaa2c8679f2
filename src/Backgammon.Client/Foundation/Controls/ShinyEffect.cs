using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Lays a slanted streak of light over whatever its children draw.</summary>
public sealed class ShinyEffect : Node
{
    public float Brightness { get; set => SetVisual(ref field, value); } = 0.6f;

    // The layer keeps the streak off the background. It ends with the node's own canvas state.
    protected override void Draw(SKCanvas canvas) => canvas.SaveLayer(DrawBounds, null);

    protected override void DrawOver(SKCanvas canvas)
    {
        var light = SKColors.White;
        using var streak = Brush.Linear(light.Fade(0), light.Fade(Brightness), light.Fade(0))
            .Stops(0.3f, 0.5f, 0.7f).Along(0, 0, 1, 1).ToPaint(LocalBounds);
        streak.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawRect(LocalBounds, streak);
    }
}
