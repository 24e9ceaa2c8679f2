using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art.Boards;

/// <summary>A tray turned to gold, like a point that is a target.</summary>
public sealed record TrayTargetPicture : CachedPicture
{
    private readonly float _opacity;

    public TrayTargetPicture(SKSize size, float opacity) => (Size, _opacity, Bleed) = (size, opacity, 24);

    public override SKSize Size { get; }

    public override void Paint(SKCanvas canvas, SKSize extent)
    {
        canvas.Box(SKRect.Create(Size), 6, TargetPicture.Gilding(_opacity));
        canvas.Box(SKRect.Inflate(SKRect.Create(Size), -6, -6), 3, TargetPicture.Hairline);
    }
}
