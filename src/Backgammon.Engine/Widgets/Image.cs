using System.Numerics;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>Shows a picture, at its natural size unless given another.</summary>
public class Image(IPicture? picture = null) : Node
{
    public Image(IPicture? picture, float size) : this(picture) => Width = Height = size;

    public IPicture? Picture { get; set => SetLayout(ref field, value); } = picture;

    /// <summary>Drives <see cref="Picture"/>: asked every frame.</summary>
    public Func<IPicture?>? Source { get; set; }

    /// <summary>Fills the bounds instead of keeping the picture's proportions.</summary>
    public bool Stretches { get; set => SetVisual(ref field, value); }

    protected override bool DrawsOwnAlpha => true;

    protected override bool IsOpaque => Stretches && Picture is CachedPicture { IsOpaque: true };

    /// <summary>
    /// A cached picture reaches past its place only by its bleed, where the default leaves room for any shadow: a small image that
    /// moves then has only its own pixels drawn again.
    /// </summary>
    protected override SKRect DrawBounds => Picture is CachedPicture picture ? picture.Footprint(PictureArea) : base.DrawBounds;

    private SKRect PictureArea => Stretches || Picture is null ? LocalBounds : LocalBounds.AspectFit(Picture.Size);

    /// <summary>A picture that fills its parent without adding to its size.</summary>
    public static Image Fill(IPicture picture) => new Backdrop(picture) { Stretches = true };

    protected override void LateUpdate()
    {
        if (Source is not null)
            Picture = Source();
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var content = base.MeasureContent(available);
        if (Picture is not { Size: var natural })
            return content;
        var scale = Width / natural.Width ?? Height / natural.Height ?? 1;
        return new Vector2(natural.Width, natural.Height) * scale;
    }

    protected override void Draw(SKCanvas canvas) =>
        Picture?.Draw(canvas, PictureArea, DrawnAlpha);

    private sealed class Backdrop(IPicture picture) : Image(picture)
    {
        protected override Vector2 MeasureContent(Vector2 available) => Vector2.Zero;
    }
}
