using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.DevTools.Art;

/// <summary>Pictures side by side on the game's ground.</summary>
public sealed class ContactSheet(IReadOnlyList<IPicture> pictures) : IPicture
{
    private const float Padding = 8;

    public SKSize Size => new(1280, 720);

    public void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1)
    {
        Backdrops.Ground.Draw(canvas, bounds, opacity);
        var rows = Math.Max(1, (int)MathF.Round(MathF.Sqrt(pictures.Count * bounds.Height / bounds.Width)));
        var columns = (pictures.Count + rows - 1) / rows;
        var cell = new SKSize(bounds.Width / columns, bounds.Height / rows);
        foreach (var (index, picture) in pictures.Index())
        {
            var room = SKRect.Create(cell.Width - 2 * Padding, cell.Height - 2 * Padding).AspectFit(picture.Size);
            var (x, y) = (bounds.Left + index % columns * cell.Width, bounds.Top + index / columns * cell.Height);
            using var _ = canvas.At(x + Padding + room.Left, y + Padding + room.Top, room.Width / picture.Size.Width);
            picture.Draw(canvas, SKRect.Create(picture.Size), opacity);
        }
    }
}
