/*
 * Checks the drawn board by picture and by geometry through a board rig. One test plays a few
 * moves under every skin, saves screenshots and samples a pixel of the field. Another resizes the
 * window and compares the board with the room the HUD leaves it, and the last switches the
 * language and expects the points to stay put.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Engine.Localization;
using Backgammon.Rules;
using Backgammon.Testing.Board;
using SkiaSharp;

namespace Backgammon.Client.Tests.Match.Board;

public class BoardPictureTests
{
    /// <summary>
    /// Indexed by slot, positive for the local side and negative for the rival. Each side totals
    /// fifteen, as in 2 + 9 + 3 + 1, with checkers on both bars and tall stacks on 6 and 19.
    /// </summary>
    private static readonly int[] MidGame = [0, -1, 0, 0, 0, 2, 9, 0, 0, 0, 0, 0, -3, 3, 0, 0, 0, -2, 0, -7, 0, 0, 0, 0, 0, 1, -2, 0];

    [Fact]
    public void EverySkinShowsItsOwnFieldUnderAWholePosition()
    {
        foreach (var (code, skin) in BoardSkins.All.Index())
        {
            using var rig = new BoardRig(MidGame, code, seed: code);
            rig.Locale = code % 2 == 0 ? Locale.Persian : Locale.English;
            rig.BeginTurn(BoardRig.Me, 3, code + 1);
            rig.Wait(0.3);
            rig.Screenshot($"board-{skin.Name}-roll");
            rig.Click(Texts.Dice.Roll);
            rig.Move(6, Slot.Tray);
            rig.Move(6, Slot.Tray);
            rig.Move(17, Slot.OpponentTray);
            rig.Wait(3);
            rig.State.DiceState = [code % 3 == 2 ? 1 : 0, 0];
            rig.Tile(13).GetLastPiece().ShowHighlight();
            rig.Tile(5).ShowHighlightPiece();
            foreach (var (slot, pips) in new[] { (10, 3), (7, 6), (22, 3), (Slot.Tray, 5) })
                rig.Tile(slot).ShowHighlightTile(pips, 3, 3);
            rig.Screenshot($"board-{skin.Name}");

            using var picture = rig.Capture();
            var bare = rig.ToScreen(new(-300, -30));
            var field = picture.GetPixel((int)bare.X, (int)bare.Y);
            // Red and blue differences are added up, so 40 in one and 30 in the other still pass.
            // Green is not compared.
            Assert.InRange(Math.Abs(field.Red - skin.Field.Red) + Math.Abs(field.Blue - skin.Field.Blue), 0, 70);
            rig.Turn(portrait: true);
            rig.Screenshot($"board-{skin.Name}-portrait");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoardFillsItsRoomAndStaysInItWhileTheWindowIsResized(bool portrait)
    {
        using var rig = new BoardRig();
        rig.Turn(portrait);
        foreach (var (width, height) in new[] { (1280, 720), (2560, 1080), (1024, 768), (800, 800), (540, 1170), (720, 1280), (333, 217) })
        {
            rig.Resize(width, height);
            var room = HudRoom.BoardArea(rig.App.Viewport.Size, portrait);
            var shown = rig.Find<BoardView>().ScreenTransform.MapRect(rig.Board.GetBoardBounds(portrait));

            Assert.True(SKRect.Inflate(room, 0.1f, 0.1f).Contains(shown), $"{shown} leaves {room} at {width}x{height}");
            // The larger of the two ratios must be 1: the board fills its room in at least one
            // direction, while the check above keeps the other from overflowing.
            Assert.Equal(1, Math.Max(shown.Width / room.Width, shown.Height / room.Height), 0.001);
            Assert.All(rig.FindAll<TileView>(), tile => Assert.True(shown.Contains(tile.ScreenBounds)));
        }
    }

    [Fact]
    public void BoardIsNotMirroredByLanguage()
    {
        using var rig = new BoardRig();
        var english = rig.Tile(1).ScreenCenter;
        rig.Locale = rig.Locale == Locale.Persian ? Locale.English : Locale.Persian;
        rig.Step();

        Assert.Equal(english, rig.Tile(1).ScreenCenter);
        Assert.True(english.X > rig.Tile(12).ScreenCenter.X && english.Y > rig.Tile(24).ScreenCenter.Y);
    }
}
