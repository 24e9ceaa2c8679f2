/*
 * Checks what reaches the screen: how fades, masks and layers blend, when a redraw is due, and how
 * a camera maps its world. The tests show coloured nodes in a TestHost, capture the window and
 * read single pixels whose colour was worked out by hand. Patch fills its bounds with one colour,
 * and Streak recolours what its children drew. A black pixel means that nothing was drawn there.
 */
using System.Numerics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.World;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Nodes;

public sealed class DrawingTests
{
    [Fact]
    public void AGroupFadesAsOneAndMasksItsChildren()
    {
        using var host = new TestHost();
        // Added first but sorted above the red patch. Shifted by 50, it reaches past the group's
        // right edge at 690.
        var onTop = new Patch(SKColors.Lime) { SortOrder = 1, Position = new Vector2(50, 0) };
        host.Show(new Stack { onTop, new Patch(SKColors.Red) }.Sized(100, 100).With(group => (group.Alpha, group.ClipRadius) = (0.5f, 0)));

        using var screen = host.Capture();

        var overlap = screen.GetPixel(660, 360);
        // The group is flattened before its alpha applies, so lime hides red fully and then shows
        // at 0.5 * 255, about 127.
        Assert.Equal(0, overlap.Red);
        Assert.InRange(overlap.Green, 126, 129);
        // Inside the shifted patch but outside the group, so the mask of radius 0 has cut it off.
        Assert.Equal(SKColors.Black, screen.GetPixel(700, 360));
    }

    [Fact]
    public void AFadeOfPartsApartLaysItsAlphaOnEachPartSoTheLowerShowsThrough()
    {
        using var host = new TestHost();
        // The cover declares itself opaque, yet the fade makes it see-through, so the parts below
        // it must still be drawn.
        var cover = new Patch(SKColors.Lime) { SortOrder = 1, Covers = true }.Sized(1280, 720);
        var faded = new Stack { new Patch(SKColors.Blue).Sized(40, 40).With(part => part.Alpha = 0.5f) }.Sized(40, 40);
        var group = new Stack { cover, new Patch(SKColors.Red).Sized(200, 100).Centered(), faded.Aligned(Align.Center, Align.End) };
        host.Show(group.Sized(1280, 720).With(group => (group.Alpha, group.FadesPartsApart) = (0.5f, true)));

        using var screen = host.Capture();

        // Lime at half over red at half, where one group's fade would show lime alone.
        var overlap = screen.GetPixel(640, 360);
        // Red at half is about 127, and lime at half over it leaves about 64 of red and adds 127
        // of green.
        Assert.InRange(overlap.Red, 62, 66);
        Assert.InRange(overlap.Green, 126, 129);
        // A part fading on its own fades as one group inside the fade of all.
        var inner = screen.GetPixel(640, 710);
        // Its own alpha and the fade leave blue 0.25 * 255, about 64, which the cover then halves
        // to 32.
        Assert.InRange(inner.Blue, 30, 34);
    }

    [Fact]
    public void AnEffectOnItsChildrenFadesWholeInAFadeOfPartsApart()
    {
        using var host = new TestHost();
        var streak = new Streak { new Patch(SKColors.Red).Sized(200, 100).Centered() }.Sized(400, 200);
        host.Show(new Stack { streak.Centered() }.Sized(1280, 720).With(group => (group.Alpha, group.FadesPartsApart) = (0.5f, true)));

        using var screen = host.Capture();

        // The streak turns what its children drew lime, and the fade lays half of that on once.
        var inside = screen.GetPixel(640, 360);
        Assert.Equal(0, inside.Red);
        Assert.InRange(inside.Green, 126, 129);
        // Within the streak, which spans 440 to 840, but beyond the red patch, which ends at 740.
        // With no ink there, the lime must stay away.
        Assert.Equal(SKColors.Black, screen.GetPixel(800, 360));
    }

    [Fact]
    public void OnlyAChangeOnScreenAsksForARedraw()
    {
        using var host = new TestHost();
        var (shown, hidden) = (host.Show(new Patch(SKColors.Red)), host.Show(new Patch(SKColors.Red).Hidden()));
        // A capture brings the screen up to date, so that a redraw asked for later comes from the
        // changes below.
        host.Capture().Dispose();

        (hidden.Alpha, shown.Alpha) = (0.5f, 1);
        host.Wait(1);
        Assert.False(host.App.NeedsRedraw);

        shown.Rotation = 10;
        Assert.True(host.App.NeedsRedraw);
    }

    [Fact]
    public void TheCameraMapsTheWorldForDrawingAndHitsAtAnyWindowSize()
    {
        using var host = new TestHost();
        var piece = new Patch(SKColors.Red) { Width = 1, Height = 1, Position = new Vector2(3, 2), TakesPointer = true };
        var camera = host.Show(new Camera { OrthographicSize = 4, Center = new Vector2(1, 0) });
        camera.World.Add(piece);
        host.Resize(640, 360);

        using var screen = host.Capture();

        // Eight world units span the height of 720, which makes 90 a unit. The piece lies (2, 2)
        // from the camera's centre: 640 + 180 and 360 + 180. ScreenCenter keeps these units when
        // the window is halved, while the captured pixel is at half of them.
        Assert.Equal(new Vector2(820, 540), piece.ScreenCenter);
        Assert.Equal(SKColors.Red, screen.GetPixel(410, 270));
        // The piece is 1 wide around x = 3, so its edge lies at 3.5, between the two points tried.
        Assert.Same(piece, host.App.Input.HitTest(camera.WorldToScreen(new Vector2(3.4f, 2))));
        Assert.Null(host.App.Input.HitTest(camera.WorldToScreen(new Vector2(3.6f, 2))));
    }

    /// <summary>Paints lime over whatever its children drew, in a layer that stays open over them.</summary>
    private sealed class Streak : Node
    {
        protected override bool LayersItsChildren => true;

        /// <summary>
        /// The layer is not restored here, because the children must draw into it before DrawOver
        /// runs.
        /// </summary>
        protected override void Draw(SKCanvas canvas) => canvas.SaveLayer(DrawBounds, null);

        protected override void DrawOver(SKCanvas canvas)
        {
            // SrcATop paints just where the layer already has ink. The default blend would fill
            // the whole bounds.
            using var paint = new SKPaint { Color = SKColors.Lime, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawRect(LocalBounds, paint);
        }
    }

    private sealed class Patch(SKColor color) : Node
    {
        /// <summary>Paints all of its bounds opaquely, which hides what lies beneath it.</summary>
        public bool Covers { get; init; }

        protected override bool IsOpaque => Covers;

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(LocalBounds, paint);
        }
    }
}
