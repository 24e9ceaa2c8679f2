/*
 * Checks how pictures are painted, cached and copied to the screen, by counting paintings and
 * comparing pixels. Most drawing goes to _screen, which the private Draw clears before placing
 * _square at the given scale, while _paintings counts the runs of the square's painter. Bar is a
 * second picture that records the widths it is painted at, for the case where a narrow painting
 * serves wide bounds. The cache tests lease from a RasterCache of their own, so that its budget
 * and contents are known; the others cover decoding and tinting of image files.
 */
using Backgammon.Engine.Graphics;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Graphics;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// The fraction puts the edges between pixels: at scale 2 they fall at 20.6, so a sharp result
    /// shows that the drawing moved to whole pixels.
    /// </summary>
    private static readonly SKRect Bounds = SKRect.Create(10.3f, 10.3f, 100, 100);

    private readonly SKBitmap _screen = new(300, 300);
    private readonly DrawnPicture _square;
    private int _paintings;

    public PictureTests() => _square = new(100, 100, canvas =>
    {
        // The cache test paints from several threads, where a plain increment could lose counts.
        Interlocked.Increment(ref _paintings);
        canvas.Box(0, 0, 50, 100, 0, SKColors.Red);
        canvas.Box(50, 0, 50, 100, 0, SKColors.Blue);
    });

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void APictureIsPaintedOnceAndCopiedOntoWholePixels()
    {
        Draw(scale: 2);
        Draw(scale: 2);

        Assert.Equal(1, _paintings);
        // Three colours and no blends between them mean that neither the edges nor the seam were
        // smoothed.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], _screen.Pixels.Distinct());
        // The red half is 50x100 units, which at scale 2 is 100x200 pixels.
        Assert.Equal(100 * 200, _screen.Pixels.Count(pixel => pixel == SKColors.Red));
    }

    [Fact]
    public void AShapeFilledUprightTakesThePicturesPixelsUnturnedOnATurnedCanvas()
    {
        using var canvas = new SKCanvas(_screen);
        using var shape = SKPath.ParseSvgPathData("M 10.3 10.3 h 100 v 50 h -100 Z");
        canvas.Clear(SKColors.Black);
        canvas.Scale(2);
        canvas.RotateDegrees(90, Bounds.MidX, Bounds.MidY);

        // The shape is the upper half of the bounds. Turned by 90 degrees about the middle and
        // doubled, it covers x from 120.6 to 220.6 and y from 20.6 to 220.6.
        _square.FillUpright(canvas, shape, Bounds);

        // The upper half of the square, turned to lie on the right, shows the blue of the picture's right half.
        Assert.Equal(SKColors.Blue, _screen.GetPixel(180, 120));
        Assert.Equal(SKColors.Black, _screen.GetPixel(60, 120));
        // Its edges lie across pixels: the whole ones inside are pure blue.
        Assert.Equal(99 * 199, _screen.Pixels.Count(pixel => pixel == SKColors.Blue));
        // The picture lies on whole pixels, the shape where it falls: along the seam, one column shows the red half's edge.
        Assert.InRange(_screen.Pixels.Count(pixel => pixel.Red > 0), 0, 201);
    }

    [Fact]
    public void AScaleAnimationPaintsFewSizesAndEndsSharp()
    {
        using var host = new TestHost();
        using var canvas = new SKCanvas(_screen);
        // The scale runs from 1 to 1.98 in 50 steps, so painting at each would give a count of 50.
        for (var frame = 0; frame < 50; frame++)
            Draw(scale: 1 + frame / 50f);
        Assert.InRange(_paintings, 2, 5);

        // Drawing the app marks a new frame. The first draw at scale 2 is still served by a nearby
        // size and asks for another frame; the second, at an unchanged scale, is painted exactly
        // and asks for none.
        host.App.Draw(canvas);
        Draw(scale: 2);
        Assert.True(host.App.NeedsRedraw);

        host.App.Draw(canvas);
        Draw(scale: 2);
        Assert.False(host.App.NeedsRedraw);
        Assert.Equal(3, _screen.Pixels.Distinct().Count());
    }

    [Fact]
    public void APictureTheSameAcrossItsMiddleIsPaintedNarrowOnceForEveryWidthAndLooksAsIfPaintedWhole()
    {
        var bar = new Bar();
        using var canvas = new SKCanvas(_screen);
        // The width returns to 280 at the end, so the screen can be compared with a whole painting
        // of that width.
        foreach (var width in new[] { 280, 200, 280 })
        {
            canvas.Clear(SKColors.Black);
            bar.Draw(canvas, SKRect.Create(10, 40, width, 60));
        }

        // The one painting must hold both ends, 2 * 28 = 56 units, and stay far narrower than the
        // bounds it was drawn to.
        Assert.InRange(Assert.Single(bar.Widths), 2 * Bar.Reach, 100);

        // Painted directly, without the cache, as the measure for the comparison. It comes after
        // the check of Widths because this call adds an entry of its own.
        using var whole = new SKBitmap(300, 300);
        using (var reference = new SKCanvas(whole))
        {
            reference.Clear(SKColors.Black);
            reference.Translate(10, 40);
            bar.Paint(reference, new SKSize(280, 60));
        }

        var difference = _screen.Pixels.Zip(whole.Pixels, (drawn, painted) => new[]
        {
            Math.Abs(drawn.Red - painted.Red), Math.Abs(drawn.Green - painted.Green), Math.Abs(drawn.Blue - painted.Blue),
        }.Max());
        // Gradients are dithered, by where a pixel lies.
        Assert.InRange(difference.Max(), 0, 2);
        Assert.Contains(_screen.Pixels, pixel => pixel == SKColors.Orange);
    }

    [Fact]
    public void APictureDrawnNarrowStaysDrawableWhileItShrinksAway()
    {
        using var canvas = new SKCanvas(_screen);
        // There is nothing to compare; the test passes if drawing does not throw. At the last
        // scale the bar is 15 pixels wide and 0.9 high, and its 28 units of end shrink to less
        // than half a pixel.
        foreach (var scale in new[] { 0.3f, 0.1f, 0.03f, 0.02f, 0.015f })
        {
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
            new Bar().Draw(canvas, SKRect.Create(10, 40, 1000, 60));
        }
    }

    [Fact]
    public void TheCacheKeepsItsBudgetAndNeverFreesPixelsInUse()
    {
        const long budget = 100_000;
        var cache = new RasterCache(budget);
        // Takes 100 * 100 * 4 = 40000 bytes of the budget and stays leased throughout, which
        // leaves 60000 for the rest.
        using var held = cache.Lease(_square, _square.Size, new(100, 100));

        // The 40 sizes would need 176000 bytes together, so rasters must be evicted while other
        // threads are leasing them.
        Parallel.For(0, 400, index =>
        {
            var pixels = new SKSizeI(8 + index % 40, 40);
            using var raster = cache.Lease(_square, _square.Size, pixels);
            Assert.Equal(pixels.Width, raster.Image.Width);
        });

        Assert.InRange(cache.Bytes, 1, budget);
        using var bitmap = SKBitmap.FromImage(held.Image);
        // Reading the pixels after that pressure shows that the held raster was passed over.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(0, 0));
    }

    [Fact]
    public void AtRestTheCacheKeepsOnlyThePicturesUsedLast()
    {
        // Small enough to be painted at each size, rather than stood in for by one near it.
        var cache = new RasterCache(1024 * 1024);
        for (var height = 30; height < 40; height++)
            cache.Lease(_square, _square.Size, new(40, height)).Dispose();

        cache.Rest(screen: new(20, 20));

        // The limit is 7 screens of 20x20 at 4 bytes a pixel, 11200 bytes. The last raster takes
        // 6240 and the one before it 6080, so just the last one fits.
        Assert.InRange(cache.Bytes, 1, 7 * 4 * 20 * 20);
        cache.Lease(_square, _square.Size, new(40, 39)).Dispose();
        // Still the ten paintings of the loop: height 39 was kept. Height 30 was let go, so
        // leasing it below makes eleven.
        Assert.Equal(10, _paintings);
        cache.Lease(_square, _square.Size, new(40, 30)).Dispose();
        Assert.Equal(11, _paintings);
    }

    [Fact]
    public void OnlyWholePngAndJpegFilesOfASaneSizeAreDecoded()
    {
        var png = Encode(40, SKEncodedImageFormat.Png);

        Assert.Equal(new SKSize(40, 20), BitmapPicture.Decode(png)?.Size);
        Assert.NotNull(BitmapPicture.Decode(Encode(40, SKEncodedImageFormat.Jpeg)));
        Assert.Null(BitmapPicture.Decode(Encode(40, SKEncodedImageFormat.Webp)));
        // One pixel too wide, in a format that is otherwise accepted, so the size alone is what
        // refuses it.
        Assert.Null(BitmapPicture.Decode(Encode(BitmapPicture.MaxSide + 1, SKEncodedImageFormat.Png)));
        Assert.Null(BitmapPicture.Decode(png.AsSpan(0, png.Length / 2)));
        // The picture at the front is whole, but the zeros after it take the data over the byte
        // limit.
        Assert.Null(BitmapPicture.Decode([.. png, .. new byte[BitmapPicture.MaxBytes]]));
        Assert.Null(BitmapPicture.Decode([]));
    }

    [Fact]
    public void ATintReplacesTheColoursOfAnSvgFile()
    {
        using var canvas = new SKCanvas(_screen);
        canvas.Clear();

        new SvgPicture("assets/flags/ir.svg", SKColors.Blue).Draw(canvas, Bounds);

        // Partly covered pixels at the edges are left out; the fully opaque ones must have the
        // tint and no colour from the file.
        Assert.Equal([SKColors.Blue], _screen.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue).Distinct());
    }

    /// <summary>A rounded bar over a soft shadow, with an orange stripe along its middle.</summary>
    private sealed record Bar : CachedPicture
    {
        /// <summary>
        /// The corner's 16 plus three times the shadow's 4, 28 in all: how far from either end the
        /// bar's look still changes.
        /// </summary>
        public const float Reach = 16 + 3 * 4;

        public Bar() => Bleed = 12;

        /// <summary>
        /// Gets an entry at each painting, so its count is the number of paintings.
        /// </summary>
        public List<float> Widths { get; } = [];

        public override SKSize Size => new(100, 60);

        protected override float? UniformBeyond => Reach;

        /// <summary>
        /// Whatever varies along the width must stay within Reach of an end, as the stripe does by
        /// starting 8 from it. Otherwise a narrow painting would no longer look right when drawn
        /// wide.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize extent)
        {
            Widths.Add(extent.Width);
            canvas.Box(0, 6, extent.Width, extent.Height, 16, Brush.Shadow(0.6f, 4));
            canvas.Box(0, 0, extent.Width, extent.Height, 16, Brush.Linear(SKColors.Teal, SKColors.Navy));
            canvas.Box(8, 28, extent.Width - 16, 4, 2, SKColors.Orange);
        }

        /// <summary>
        /// Paints to the bounds asked for instead of scaling from Size, so the corners keep their
        /// shape at every width.
        /// </summary>
        protected override SKSize ExtentFor(SKSize bounds) => bounds;
    }

    private static byte[] Encode(int width, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, 20);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>
    /// A new canvas each time starts without the last call's scale, and clearing removes its
    /// picture, so the pixels show this draw alone.
    /// </summary>
    private void Draw(float scale)
    {
        using var canvas = new SKCanvas(_screen);
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        _square.Draw(canvas, Bounds);
    }
}
