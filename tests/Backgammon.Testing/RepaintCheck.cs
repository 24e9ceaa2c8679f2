using Backgammon.Engine.Core;
using SkiaSharp;

namespace Backgammon.Testing;

/// <summary>
/// Keeps a screen the way the window does, drawing only what changed onto the last frame, and compares it with the whole frame
/// drawn afresh: any pixel that differs was left stale.
/// </summary>
public sealed class RepaintCheck(GameApp app) : IDisposable
{
    // A curve that crosses the clip is cut into slightly other segments, which shades its antialiased edge a few steps apart.
    private const int Tolerance = 16;
    private const int SettlingFrames = 3;

    private SKBitmap? _kept;

    /// <summary>The pixels the last <see cref="Draw"/> drew over.</summary>
    public SKRectI LastArea { get; private set; }

    /// <summary>Draws the changes onto the kept screen, or the whole frame where there is none of this size yet.</summary>
    public void Draw()
    {
        var size = app.Viewport.PixelSize;
        if (_kept is null || _kept.Width != size.Width || _kept.Height != size.Height)
        {
            _kept?.Dispose();
            _kept = new SKBitmap(size.Width, size.Height);
            using var fresh = new SKCanvas(_kept);
            app.Draw(fresh);
            LastArea = SKRectI.Create(size);
            return;
        }

        using var canvas = new SKCanvas(_kept);
        LastArea = app.DrawChanges(canvas);
    }

    /// <summary>The pixels of the kept screen that differ from the frame drawn whole, at most <paramref name="listed"/> of them.</summary>
    public IReadOnlyList<string> StalePixels(int listed = 5)
    {
        ArgumentNullException.ThrowIfNull(_kept);

        // A picture first drawn from a stand-in of another size asks for the next frame, as the window would draw it.
        for (var frame = 0; frame < SettlingFrames && app.NeedsRedraw; frame++)
            Draw();

        using var whole = new SKBitmap(_kept.Width, _kept.Height);
        using (var canvas = new SKCanvas(whole))
            app.Draw(canvas);

        var stale = new List<string>();
        for (var y = 0; y < whole.Height && stale.Count < listed; y++)
        {
            for (var x = 0; x < whole.Width && stale.Count < listed; x++)
            {
                var (kept, fresh) = (_kept.GetPixel(x, y), whole.GetPixel(x, y));
                if (Differ(kept.Red, fresh.Red) || Differ(kept.Green, fresh.Green) || Differ(kept.Blue, fresh.Blue))
                    stale.Add($"({x}, {y}) is {kept} instead of {fresh}");
            }
        }

        return stale;
    }

    public void Dispose() => _kept?.Dispose();

    private static bool Differ(byte a, byte b) => Math.Abs(a - b) > Tolerance;
}
