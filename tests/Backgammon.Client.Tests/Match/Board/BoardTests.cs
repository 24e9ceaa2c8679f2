/*
 * Exercises the board's checkers and its camera on a rig whose time the tests advance themselves.
 * Checkers and camera move over several frames, so a test acts, waits or steps, and then compares
 * positions, counts, sounds or sent messages. Camera tests fire signals and watch the zoom or a
 * point's place on the screen. xUnit builds a new instance for each case, so each starts with a
 * fresh rig in the start position.
 */
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Rules;
using Backgammon.Testing.Board;
using SkiaSharp;

namespace Backgammon.Client.Tests.Match.Board;

public sealed class BoardTests : IDisposable
{
    private readonly BoardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void NextRoundReusesTheCheckersFromBarsAndTraysToo()
    {
        Assert.Equal(Position.Start(), _rig.State.BoardState);
        var pieces = _rig.FindAll<PieceView>().ToHashSet();
        _rig.Move(6, Slot.Tray);
        _rig.Move(1, Slot.OpponentBar);
        _rig.Wait(1);

        _rig.App.Signals.Fire(new EndOfRound());
        _rig.Wait(0.1);
        // The state is emptied first; the start position is back only after the longer wait below.
        Assert.All(_rig.State.BoardState, count => Assert.Equal(0, count));
        _rig.Wait(3);

        Assert.Equal(["ReadyForFirstDice", "ReadyForNextRound"], _rig.Sent);
        Assert.Equal(Position.Start().Select(Math.Abs), _rig.Board.GetTiles().Select(tile => tile.GetPiecesCount()));
        // The same views before and after: no checker is created or dropped, not even the
        // borne-off one or the one on the bar.
        Assert.Equal(pieces, _rig.FindAll<PieceView>().ToHashSet());
        Assert.Equal(30, pieces.Where(piece => !piece.IsBorneOff).DistinctBy(piece => piece.GetPos()).Count());
    }

    [Fact]
    public void SimulatedResetPutsTheCheckersBackAndTellsNobody()
    {
        _rig.Move(13, 7);
        // Running the reset directly, without the end-of-round signal, rebuilds the position but
        // sends no ReadyForNextRound. The one message listed dates from the rig's start.
        _rig.Complete(_rig.Find<BoardView>().ResetBoard());

        Assert.Equal(Position.Start(), _rig.State.BoardState);
        Assert.Equal(["ReadyForFirstDice"], _rig.Sent);
    }

    [Fact]
    public void TallStackStopsAtTheSixthCheckerAndShowsItsCount()
    {
        var added = Enumerable.Range(0, 3).Select(_ => _rig.Move(13, 6)).ToList();
        _rig.Wait(0.3);

        // Points 6 and 13 start with five each, so three moves give 8 and 2. Checkers six to eight
        // share one place, and the number shown there carries the count.
        Assert.Equal((8, 2), (_rig.State.BoardState[6], _rig.State.BoardState[13]));
        Assert.Single(added.DistinctBy(piece => piece.GetPos()));
        Assert.Equal((8, added[0].GetPos()), (_rig.Find<PieceNumberView>().Number, _rig.Find<PieceNumberView>().Position));
        Assert.Same(added[2], _rig.Board.GetPieceParent().Children.MaxBy(piece => piece.SortOrder));

        _rig.Move(6, 5);
        Assert.Equal(7, _rig.Find<PieceNumberView>().Number);
        _rig.Move(6, 5);
        // With six left each checker has its own place again, so the number goes; it is needed
        // from seven up.
        Assert.Empty(_rig.FindAll<PieceNumberView>());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(1)]
    public void UndoneBearOffKeepsItsNormalLook(double secondsBeforeUndo)
    {
        var piece = _rig.Move(6, Slot.Tray);
        _rig.Wait(secondsBeforeUndo);
        // The borne-off look sets in between 0.3 and 1 second after the move, so the cases undo
        // both before and after it.
        Assert.Equal(secondsBeforeUndo > 0.5, piece.IsBorneOff);

        _rig.Move(Slot.Tray, 6);
        piece.MoveIn(0).Forget();
        _rig.Wait(1);

        Assert.False(piece.IsBorneOff);
        // Five checkers stood on 6, one left and came back, hence place 5.
        Assert.Equal(_rig.Tile(6).Layout.PlaceOf(5), piece.GetPos());
    }

    [Fact]
    public void OnlyARealFlightSoundsAndShakesLeaveTheCheckerInPlace()
    {
        _rig.Move(8, 8);
        _rig.Move(6, Slot.Tray);
        var piece = _rig.Move(13, 9);
        piece.Shake();
        _rig.Wait(0.3);
        piece.Shake();
        _rig.Wait(0.1);
        Assert.NotEqual(_rig.Tile(9).Layout.Anchor, piece.GetPos());
        piece.Shake();
        _rig.Wait(1);

        Assert.Equal(_rig.Tile(9).Layout.Anchor, piece.GetPos());
        // Six calls make five sounds: the tray move gives moveOut, 13 to 9 gives move, and 8 to 8
        // adds no flight sound.
        Assert.Equal(["shakePiece", "moveOut", "move", "shakePiece", "shakePiece"], _rig.Sounds);
    }

    [Fact]
    public void ASecondFlightRunsBesideTheFirstAndTheLaterOneLands()
    {
        var piece = (PieceView)_rig.Tile(13).RemovePiece();
        var (first, second) = (_rig.Tile(9).Layout.Anchor, _rig.Tile(5).Layout.Anchor);
        piece.MoveToPosition(first, mute: false, MoveType.Normal).Forget();
        _rig.Wait(0.1);
        piece.MoveToPosition(second, mute: false, MoveType.Normal).Forget();
        _rig.Wait(1);

        Assert.Equal(second, piece.GetPos());
        Assert.Equal(["move", "move"], _rig.Sounds);
    }

    [Fact]
    public void ARefusedCheckerShakesAFifthOfABoardUnitEachWay()
    {
        var piece = (PieceView)_rig.Tile(13).GetLastPiece();
        var rest = piece.GetPos();
        piece.Shake();
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            _rig.Step();
            widest = Math.Max(widest, Math.Abs(piece.GetPos().X - rest.X));
        }

        // Positions are sampled once a frame, so the widest value seen can fall short of the true
        // peak.
        Assert.InRange(widest, 12.5f, 16);
        Assert.Equal(rest, piece.GetPos());
    }

    [Fact]
    public void TurningTheScreenMovesTheTraysWithTheirCheckers()
    {
        var fits = 0;
        _rig.Get<ICameraView>().OnZoomCompleted += () => fits++;
        var piece = _rig.Move(6, Slot.Tray);
        _rig.Wait(1);
        _rig.Turn(portrait: true);

        Assert.True(_rig.Tile(Slot.Tray).IsTileHorizontal());
        Assert.True(_rig.Tile(Slot.Tray).Layout.Area.Contains(piece.GetPos().X, piece.GetPos().Y));
        Assert.Equal(1, fits);
    }

    [Fact]
    public void AFitGlidesEvenlyFromWhereTheCameraStands()
    {
        var camera = _rig.Get<ICameraView>().MainCamera;
        var rest = (camera.OrthographicSize, camera.Center);
        _rig.App.Signals.Fire(new ScreenSettings());
        _rig.Wait(0.2);
        Assert.Equal(rest, (camera.OrthographicSize, camera.Center));

        _rig.Turn(portrait: true);
        // Setting the flag back by hand makes the next signal start a fit to landscape from the
        // portrait zoom.
        ScreenManager.IsScreenOrientationPortrait = false;
        var sizes = new List<float> { camera.OrthographicSize };
        _rig.App.Signals.Fire(new ScreenSettings());
        for (var frame = 0; frame < 40; frame++)
        {
            _rig.Step();
            sizes.Add(camera.OrthographicSize);
        }

        var way = sizes[^1] - sizes[0];
        Assert.True(Math.Abs(way) > 50, $"{way}");
        // The first entry is the size before any frame, so index 12 is twelve frames in. Shares of
        // the whole way work for either zoom direction.
        Assert.InRange((sizes[1] - sizes[0]) / way, 0, 0.1);
        Assert.InRange((sizes[12] - sizes[0]) / way, 0.4, 0.6);
        // A step against the overall direction makes the product negative, whether the size grows
        // or shrinks.
        Assert.All(sizes.Zip(sizes.Skip(1)), step => Assert.True((step.Second - step.First) * way >= 0));
    }

    // A single-precision aspect is widened before it meets the limits 1.9 and 1.7, so a window of 1900 by 1000 is no 18:9 one.
    [Theory]
    [InlineData(2.0001f, "16:9")]
    [InlineData(2f, "18:9")]
    [InlineData(1.9f, "16:9")]
    [InlineData(1.9000001f, "18:9")]
    [InlineData(1.7f, "16:9")]
    [InlineData(1.5f, "3:2")]
    [InlineData(1.49f, "4:3")]
    [InlineData(0.6f, "4:3")]
    public void TheBoardIsNamedAfterTheShapeOfTheScreen(float aspect, string name) => Assert.Equal(name, BoardSpawner.GetAspectRatio(aspect));

    [Fact]
    public void AMatchStartsInLandscapeWhateverTheLastOneLeft()
    {
        using var rig = new BoardRig(portrait: true);
        var frame = rig.Board.GetBoardBounds(portrait: false);
        var shown = rig.Get<ICameraView>().MainCamera.World.ScreenTransform.MapRect(frame);

        Assert.False(rig.Tile(Slot.Tray).IsTileHorizontal());
        Assert.True(SKRect.Inflate(HudRoom.BoardArea(rig.App.Viewport.Size, portrait: false), 1, 1).Contains(shown), $"{shown}");
    }

    [Fact]
    public void CameraShakesAtAHitAndComesBackToRest()
    {
        var rest = _rig.Tile(1).ScreenCenter;
        _rig.App.Signals.Fire(new RolledDoubleDice(IsLocalPlayerDice: false));
        _rig.App.Signals.Fire(new PieceRemoved(IsLocalPlayerPiece: false));
        _rig.Wait(0.24);
        Assert.NotEqual(rest, _rig.Tile(1).ScreenCenter);
        // This shake starts while the board is still displaced by the first. The camera must come
        // back to the original rest, not to the displaced point.
        _rig.Complete(_rig.Get<ICameraView>().ShakeCamera());
        _rig.Step();

        Assert.Equal(rest, _rig.Tile(1).ScreenCenter);
        Assert.Equal(["shake"], _rig.Sounds);
    }
}
