using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>A raised card. Its children lie over one another, so it usually holds one row or column.</summary>
public class Panel : Node
{
    public Panel(float radius = Theme.PanelRadius) => (Surface, Padding) = (new PanelSurface(radius), Theme.Padding);

    public PanelSurface Surface { get; set => SetVisual(ref field, value); }

    /// <summary>Edged in brass, as the one that is active or chosen.</summary>
    public bool IsTrimmed { get => Surface.IsTrimmed; set => Surface = Surface with { IsTrimmed = value }; }

    public Panel Trimmed() => this.With(panel => panel.IsTrimmed = true);

    protected override bool DrawsOwnAlpha => true;

    protected override void Draw(SKCanvas canvas) => Surface.Draw(canvas, LocalBounds, DrawnAlpha);
}
