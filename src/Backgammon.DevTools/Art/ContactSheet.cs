using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.DevTools.Art;

/// <summary>The pictures of one art class side by side on the game's ground; a click turns to the next class.</summary>
public sealed class ContactSheet : Node
{
    private const float Gap = 12;

    private int _page;

    public ContactSheet() => TakesPointer = true;

    public IGrouping<string, IPicture> Pictures => ArtCatalogue.Sheets.ElementAt(_page);

    protected override void OnClick(PointerEvent pointer)
    {
        _page = (_page + 1) % ArtCatalogue.Sheets.Count;
        Invalidate();
    }

    protected override void Draw(SKCanvas canvas)
    {
        Backdrops.Ground.Draw(canvas, LocalBounds);
        var count = Pictures.Count();
        var rows = Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * Size.Y / Size.X)));
        var columns = (count + rows - 1) / rows;
        var (width, height) = (Size.X / columns, Size.Y / rows);
        foreach (var (index, picture) in Pictures.Index())
        {
            var cell = SKRect.Create(index % columns * width, index / columns * height, width, height);
            var room = SKRect.Inflate(cell, -Gap, -Gap).AspectFit(picture.Size);

            // Scaled rather than stretched, so that elastic pictures are shown in their natural shape too.
            using var _ = canvas.At(room.Left, room.Top, room.Width / picture.Size.Width);
            picture.Draw(canvas, SKRect.Create(picture.Size));
        }
    }
}
