/*
 * Counts how often a picture is painted while it moves, since painting is the costly part that
 * stretching and preparing are meant to save. The shared _square adds the painting thread's id to
 * _painters, so the list gives both the number of paintings and where they ran. Some tests step a
 * TestHost through an animation and draw its frames; others use a RasterCache or a canvas
 * directly. The last one compares pixels, to show that a picture turned in advance looks like one
 * drawn on a turned canvas.
 */
using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Graphics;

/// <summary>Pictures under moving scales are stretched from their size at rest, and an entrance's pictures are painted ahead.</summary>
public sealed class PictureMotionTests
{
    /// <summary>
    /// Red on the left and blue on the right, so a shift, a turn or a blurred seam shows in the
    /// pixels.
    /// </summary>
    private readonly DrawnPicture _square;
    private readonly List<int> _painters = [];

    public PictureMotionTests() => _square = new(100, 100, canvas =>
    {
        // Painting may run on several threads at once, and List is not made for that.
        lock (_painters)
            _painters.Add(Environment.CurrentManagedThreadId);
        canvas.Box(0, 0, 50, 100, 0, SKColors.Red);
        canvas.Box(50, 0, 50, 100, 0, SKColors.Blue);
    });

    [Theory]
    [InlineData("punch")]
    [InlineData("slam")]
    public void AScaleTweenIsDrawnFromThePicturePaintedAtRestAndEndsSharp(string entrance)
    {
        using var host = new TestHost();
        var image = host.Show(new Image(_square, 120).Centered());
        using var before = host.Capture();
        // The picture at rest has been painted once; from here on the count may not grow.
        Assert.Single(_painters);

        if (entrance == "punch")
        {
            // It swells by a half and swings back, through the sizes it passed on the way out.
            image.PunchScale(0.5f, 0.4f, vibrato: 2);
        }
        else
        {
            (image.Scale, image.StretchesWhileScaling) = (new Vector2(15), true);
            // It starts at 15 times its size, where painting afresh would be dearest, and lands at
            // the scale already painted.
            image.ScaleTo(1, 0.4f);
        }

        using var surface = SKSurface.Create(new SKImageInfo(host.App.Viewport.PixelSize.Width, host.App.Viewport.PixelSize.Height));
        // The steps must outlast the tween of 0.4 s, as the final frame is compared with the one
        // at rest.
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            host.App.Draw(surface.Canvas);
        }

        using var after = host.Capture();
        Assert.Single(_painters);
        // A redraw still wanted here would mean that the last frame was a stretched one waiting to
        // be sharpened.
        Assert.False(host.App.NeedsRedraw);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void WithoutAskingToBeStretchedAPictureGrowingFarIsPaintedAgainOnTheWay()
    {
        using var host = new TestHost();
        var image = host.Show(new Image(_square, 60).Centered());
        _ = host.Capture();
        image.ScaleTo(4, 0.4f);
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            _ = host.Capture();
        }

        // The image grows from 60 to 240 units over 30 frames: at least one painting lies between
        // the first and the last, but far from one for each frame.
        Assert.InRange(_painters.Count, 3, 8);
    }

    [Fact]
    public void PreparedPicturesArePaintedAheadOnOtherThreadsTransparentOnesToo()
    {
        using var host = new TestHost();
        // The copy keeps the same painting delegate, so it is counted in _painters too, but its
        // width makes it a different picture.
        var other = _square with { Width = 80 };
        var panel = host.Show(new Row { new Image(_square, 100) { Alpha = 0 }, new Image(other, 70) }.Centered());

        var painting = panel.PreparePictures();

        // Awaited here, it would resume on the app's loop, which no frame runs.
        Assert.True(SpinWait.SpinUntil(() => painting.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Equal(2, _painters.Count);
        // The app's own thread is the one running the test, so its absence shows that no frame was
        // held up by painting.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _painters);

        panel.Children[0].Alpha = 1;
        _ = host.Capture();
        // Showing the hidden image and drawing both finds the prepared pictures, so nothing is
        // added.
        Assert.Equal(2, _painters.Count);
    }

    [Fact]
    public async Task APictureLeasedWhilePreparedIsPaintedOnce()
    {
        // The budget is far above what the sizes need, so nothing is evicted and the byte count
        // below can be exact.
        var cache = new RasterCache(100_000_000);

        // Small enough that no size stands in for another.
        var sizes = Enumerable.Range(8, 40).Select(width => new SKSizeI(width, 40)).ToList();
        var prepared = cache.Prepare(sizes.Select(pixels => (_square as CachedPicture, _square.Size, pixels)));
        // Leasing starts while the preparation may still be running, so both sides ask for the
        // same sizes at once and one must wait for the other's painting.
        Parallel.ForEach(sizes, pixels =>
        {
            using var raster = cache.Lease(_square, _square.Size, pixels);
            Assert.Equal(pixels, raster.Pixels);
        });

        await prepared.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(sizes.Count, _painters.Count);
        // Four bytes a pixel: the widths 8 to 47 add up to 1100, times 40 rows and 4 bytes is
        // 176000. A size kept twice would exceed it.
        Assert.Equal(sizes.Sum(pixels => 4L * pixels.Width * pixels.Height), cache.Bytes);
    }

    [Fact]
    public void APictureDrawnInsideAnotherIsPaintedAtItsOwnSizeNeverStretched()
    {
        var outer = new DrawnPicture(110, 110, canvas => _square.Draw(canvas, SKRect.Create(110, 110)));
        using var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        // Leaves a painting of 100x100 in the cache, near enough to 110 to tempt the next draw
        // into stretching it.
        _square.Draw(canvas, SKRect.Create(100, 100));

        // A first sight of a near size on the screen may be stretched; inside a picture it would be kept so.
        outer.Draw(canvas, SKRect.Create(110, 110));
        // The outer picture's painter does not count itself, so the two are the square at 100 and
        // the square at 110.
        Assert.Equal(2, _painters.Count);
    }

    [Fact]
    public void ATurnedPictureLooksAsThePictureOnATurnedCanvas()
    {
        using var turned = Draw(new TurnedPicture(_square, 30), degrees: 0);
        using var onTurnedCanvas = Draw(_square, degrees: 30);

        // Smoothed edges may differ, so a pixel counts as unlike above a difference of 96, and one
        // in a hundred, 900 of 90000, may be.
        var unlike = turned.Pixels.Zip(onTurnedCanvas.Pixels).Count(pair => Distance(pair.First, pair.Second) > 96);
        Assert.InRange(unlike, 0, turned.Pixels.Length / 100);
        // Turned back by 30 degrees, this point lies about 24 pixels left of the seam and the next
        // one 24 to its right. Had the picture been turned the other way, this one would fall on
        // the blue side.
        Assert.Equal(SKColors.Red, turned.GetPixel(140, 120));
        Assert.Equal(SKColors.Blue, turned.GetPixel(160, 180));
    }

    /// <summary>
    /// The square from 75 to 225 has its middle at 150,150, the point the canvas turns about, so
    /// turning does not move it. The caller disposes the bitmap.
    /// </summary>
    private static SKBitmap Draw(CachedPicture picture, float degrees)
    {
        var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.RotateDegrees(degrees, 150, 150);
        picture.Draw(canvas, SKRect.Create(75, 75, 150, 150));
        return bitmap;
    }

    /// <summary>
    /// The largest difference in one colour channel; alpha is left out, as both bitmaps start from
    /// opaque black.
    /// </summary>
    private static int Distance(SKColor first, SKColor second) =>
        Math.Max(Math.Abs(first.Red - second.Red), Math.Max(Math.Abs(first.Green - second.Green), Math.Abs(first.Blue - second.Blue)));
}
