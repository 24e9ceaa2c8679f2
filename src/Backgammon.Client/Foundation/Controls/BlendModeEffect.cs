using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Blends its children with what lies behind them in a chosen mode.</summary>
public sealed class BlendModeEffect : Node
{
    public SKBlendMode BlendMode { get; set => SetVisual(ref field, value); } = SKBlendMode.SrcOver;

    protected override bool LayersItsChildren => true;

    // The layer ends with the node's own canvas state.
    protected override void Draw(SKCanvas canvas)
    {
        using var blend = new SKPaint { BlendMode = BlendMode };
        canvas.SaveLayer(DrawBounds, blend);
    }
}
