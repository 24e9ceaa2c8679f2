/*
 * Checks which pointer gestures the board's slots report, and when. The constructor records
 * releases and drags through the board's events and then opens a local turn, since slots ignore
 * input outside one. The tests drag between slot centres, or change link, clock and turn between
 * taps.
 */
using System.Numerics;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Network.Signals;
using Backgammon.Testing.Board;

namespace Backgammon.Client.Tests.Match.Board;

public sealed class TileInputTests : IDisposable
{
    private readonly BoardRig _rig = new();
    private readonly List<int?> _releases = [];
    /// <summary>
    /// A set, so a slot reported repeatedly during one pull counts once.
    /// </summary>
    private readonly HashSet<int> _dragged = [];

    public TileInputTests()
    {
        _rig.Board.OnTileSelected += (tile, _) => _releases.Add(tile?.GetTileIndex());
        _rig.Board.OnTileDrag += tile => _dragged.Add(tile.GetTileIndex());
        _rig.BeginTurn(BoardRig.Me, 3, 1);
        _rig.Step();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryReleaseNamesTheSlotUnderItAndOnlyALongPullOfACheckerIsADrag()
    {
        // Nineteen pixels from 6 is still a tap, and 7 holds no checker to drag. The pull from 8
        // to 5 is a drag; the last one ends where no slot lies and yields null.
        _rig.Drag(At(6), At(6) + new Vector2(0, 19));
        _rig.Drag(At(7), At(3));
        _rig.Drag(At(8), At(5));
        _rig.Drag(At(13), Vector2.One);

        Assert.Equal([6, 3, 5, null], _releases);
        Assert.Equal([8, 13], _dragged);
    }

    [Fact]
    public void SlotsListenOnlyDuringTheLocalTurnWhileLinkAndClockHold()
    {
        Assert.True(TakesTap());
        _rig.App.Signals.Fire(new ConnectionLost(LocalPlayer: true));
        Assert.False(TakesTap());
        _rig.App.Signals.Fire(new RejoinedSuccessfully());
        Assert.False(TakesTap());
        // Rejoining alone did not reopen the slots; with time on the clock the same signal does.
        _rig.State.CurrentTime = 5;
        _rig.App.Signals.Fire(new RejoinedSuccessfully());
        Assert.True(TakesTap());
        _rig.Hub.TimeOut(true);
        Assert.False(TakesTap());
        _rig.BeginTurn(BoardRig.Rival, 1, 2);
        Assert.False(TakesTap());
        _rig.BeginTurn(BoardRig.Me, 1, 2);
        Assert.True(TakesTap());
    }

    [Fact]
    public void CheckerHeldWhenTheLinkDropsGoesBackToItsPoint()
    {
        var piece = _rig.Tile(6).GetLastPiece();
        var home = piece.GetPos();
        piece.OnDraggingPiece();
        piece.SetPos(Vector2.Zero);

        _rig.App.Signals.Fire(new ConnectionLost(LocalPlayer: true));
        _rig.Wait(0.3);

        Assert.Equal((home, false), (piece.GetPos(), piece.IsDragging()));
    }

    private Vector2 At(int slot) => _rig.Tile(slot).ScreenCenter;

    private bool TakesTap()
    {
        _releases.Clear();
        _rig.ClickAt(At(6));
        return _releases.Count > 0;
    }
}
