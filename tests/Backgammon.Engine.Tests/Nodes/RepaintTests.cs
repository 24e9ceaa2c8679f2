/*
 * Checks that repainting just the changed area leaves the same picture as drawing everything. A
 * scene of overlapping kinds of nodes is drawn until it is settled, one named change is made, and
 * RepaintCheck draws again. The check then looks for stale pixels and for an area that is larger
 * than needed. The order of Step and Draw matters, since layout and visibility settle in a Step
 * and LastArea tells of the latest Draw.
 */
using System.Numerics;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Nodes;

public sealed class RepaintTests
{
    /// <summary>
    /// Each name needs a case of the same spelling in the switch below. That has no default, so a
    /// name without a case would test a scene in which nothing changed.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "move", "turn", "grow", "fade", "hide", "show", "remove", "add", "resize window", "move parent", "clip", "restyle", "shift siblings",
        "move picture",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void DrawingOnlyTheChangesLeavesTheScreenAsADrawingOfEverything(string change)
    {
        using var host = new TestHost();
        using var check = new RepaintCheck(host.App);
        var mover = new Patch(SKColors.Lime) { Width = 60, Height = 40, Position = new Vector2(-200, -100) };
        var shown = new Patch(SKColors.Orange) { Width = 50, Height = 50, Position = new Vector2(250, 150) };
        var later = new Patch(SKColors.Magenta) { Width = 30, Height = 30, Position = new Vector2(-300, 200) }.Hidden();
        var inner = new Patch(SKColors.Yellow) { Width = 40, Height = 40, Position = new Vector2(30, 30) };
        var group = new Patch(SKColors.Blue) { inner }.Sized(80, 80).With(node => node.Position = new Vector2(100, -150));
        var first = new Patch(SKColors.Cyan).Sized(70, 30);
        var column = new Column(4) { first, new Patch(SKColors.Pink).Sized(70, 30) }.With(node => node.Position = new Vector2(-400, 0));
        // A picture whose glow reaches past its bounds into its bleed.
        var glow = new DrawnPicture(40, 40, canvas => canvas.DrawCircle(20, 20, 26, new SKPaint { Color = SKColors.Gold })) { Bleed = 6 };
        // The circle of radius 26 around (20, 20) spans -6 to 46, just the bleed of 6 on each
        // side. Moving the picture must clear that rim too, not only its bounds of 40 by 40.
        var picture = new Image(glow, 40) { Position = new Vector2(-100, 250) };
        host.Show(new Stack { new Patch(new SKColor(0x20, 0x30, 0x40)), mover, shown, later, group, column, picture });
        // The first drawing covers everything. The Step and second drawing settle what is left, so
        // the third holds the tested change alone.
        check.Draw();
        host.Step();
        check.Draw();

        switch (change)
        {
            case "move": mover.Position += new Vector2(35, 12); break;
            case "turn": mover.Rotation = 30; break;
            case "grow": mover.Scale = new Vector2(1.6f); break;
            case "fade": shown.Alpha = 0.4f; break;
            case "hide": shown.Active = false; break;
            case "show": later.Active = true; break;
            case "remove": shown.Destroy(); break;
            case "add": group.Add(new Patch(SKColors.White) { Width = 10, Height = 10, Position = new Vector2(-20, -20) }); break;
            case "resize window": host.Resize(900, 700); break;
            case "move parent": group.Position += new Vector2(-60, 40); break;
            case "clip": group.ClipRadius = 0; break;
            case "restyle": shown.Color = SKColors.Red; break;
            // The taller first patch pushes its sibling along, so a node that was not touched
            // itself must be repainted in its old and its new place.
            case "shift siblings": first.Height = 60; break;
            case "move picture": picture.Position += new Vector2(23, -9); break;
        }

        host.Step();
        check.Draw();

        Assert.Empty(check.StalePixels());
        // A new window size needs a full drawing. Other changes must stay below a quarter of the
        // screen, 230400 square units, or a repaint of everything would pass as well.
        if (change != "resize window")
            Assert.True(check.LastArea.Width * check.LastArea.Height < 1280 * 720 / 4, $"{change} drew {check.LastArea}.");
    }

    [Fact]
    public void AStillScreenDrawsNothing()
    {
        using var host = new TestHost();
        using var check = new RepaintCheck(host.App);
        host.Show(new Patch(SKColors.Red).Sized(100, 100));
        check.Draw();
        host.Step();
        check.Draw();

        host.Step();
        check.Draw();

        Assert.True(check.LastArea.IsEmpty);
    }

    private sealed class Patch(SKColor color) : Node
    {
        /// <summary>
        /// The setter goes through SetVisual, so that a new colour asks for a repaint. The initial
        /// value is written straight to the field and skips it.
        /// </summary>
        public SKColor Color { get; set => SetVisual(ref field, value); } = color;

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(LocalBounds, paint);
        }
    }
}
