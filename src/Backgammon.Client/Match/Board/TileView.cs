/*
 * Shows one slot of the board and passes all stack changes to its TilePresenter, which holds the
 * checkers. Its position and size come from Layout, which also gives each checker its place.
 * Highlighting sets _targetAlpha and the landing mark; that alpha both drives the drawing and
 * tells the input, through IsTarget, that a move may end here. Drags and drops travel from the
 * input through the presenter to OnDragTile and OnSelectTile, which raise the events that others
 * listen to.
 */
using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>A point, a half of the bar or a tray. It draws only what play adds to the board's picture.</summary>
public sealed class TileView : Node, ITileView
{
    private const float WeakTargetAlpha = 0.7f;
    private const float GlowFade = 0.3f;
    private const int GlowPauseMs = 200;

    private readonly int _tileIndex;
    private readonly TilePresenter _presenter;
    private readonly LandingMark _landing = new() { Active = false };
    private readonly Image _glow = Image.Fill(BoardMarks.TrayGlow).Hidden();
    private Lifetime? _glowing;
    private float _targetAlpha;

    /// <param name="marks">The layer over the checkers.</param>
    public TileView(int tileIndex, Node marks, Pool<PieceNumberView> badges, IGameState gameState, GameplayEventManager hub)
    {
        // The delegate runs only when asked, since it reads _presenter, which is assigned two
        // statements later. The count is tested first because GetLastPiece throws on an empty
        // slot.
        var input = new TileInput { OffersMove = () => IsTarget || (GetPiecesCount() > 0 && GetLastPiece().IsHighlighted()) };
        _tileIndex = tileIndex;
        _presenter = new TilePresenter(this, input, badges, gameState, hub);
        AddRange([_glow, input]);
        marks.Add(_landing);
        Layout = TileLayout.Of(tileIndex, BoardShape.Landscape);
    }

    public event Action<ITileView?, bool>? SelectTile;

    public event Action<ITileView>? DragTile;

    public TileLayout Layout
    {
        get;
        // One assignment sets the layout and the node's geometry together, so places and bounds
        // cannot drift apart. Position is the slot's centre.
        private set => (field, Position, Width, Height) = (value, value.Center, value.Area.Width, value.Area.Height);
    }

    public bool IsTarget => _targetAlpha > 0;

    /// <summary>The pips of the move that would end here, while the slot is a target.</summary>
    public int? TargetPips => IsTarget ? _landing.Pips : null;

    public Vector2 GetPos() => Position;

    public int GetTileIndex() => _tileIndex;

    public bool IsTileHorizontal() => Layout.Direction.Y == 0;

    public Vector2 GetTileStackValues() => Layout.Direction;

    public int GetPiecesCount() => _presenter.GetPiecesCount();

    public IPieceView GetLastPiece() => _presenter.GetLastPiece();

    public Vector2 AddPiece(IPieceView piece)
    {
        if (Layout.IsTray)
            PlayGlowAnimation();
        // AddPiece returns the new count, which is also the place of the checker just added.
        return Layout.PlaceOf(_presenter.AddPiece(piece));
    }

    public IPieceView RemovePiece() => _presenter.RemovePiece();

    public void ShowHighlightTile(int dice, int dice1, int dice2)
    {
        // Strong marks a move that uses both dice, or at least two steps of a double. With 5 and 2
        // only 7 is strong; with 3 and 3, 3 is weak while 6, 9 and 12 are strong.
        var isStrong = dice1 == dice2 ? dice >= 2 * dice1 : dice == dice1 + dice2;
        SetVisual(ref _targetAlpha, isStrong ? 1 : WeakTargetAlpha);
        // Outside a tray the mark sits where the next checker would lie, one place beyond the
        // present count.
        _landing.Position = Layout.IsTray ? Layout.Center : Layout.PlaceOf(GetPiecesCount() + 1);
        (_landing.Pips, _landing.Active) = (dice, true);
    }

    public void HideHighlightTile()
    {
        SetVisual(ref _targetAlpha, 0);
        _landing.Active = false;
    }

    public void ShowHighlightPiece() => GetLastPiece().ShowHighlight(selected: false);

    public void HideAllPieceHighlight() => _presenter.HideAllPieceHighlight();

    public void PlayGlowAnimation() => Glow(Lifetime.Restart(ref _glowing)).Forget();

    public void OnSelectTile(ITileView? tile, bool dragged) => SelectTile?.Invoke(tile, dragged);

    public void OnDragTile(ITileView tile)
    {
        if (GetPiecesCount() > 0)
            DragTile?.Invoke(tile);
    }

    /// <summary>Takes a tray, and whatever is in it, to its place on a board of that shape.</summary>
    public void MoveTray(BoardShape shape)
    {
        // Layout must change first, because the landing mark and Restack both read the new places
        // from it.
        Layout = TileLayout.Of(_tileIndex, shape);
        _landing.Position = Layout.Center;
        _presenter.Restack();
    }

    protected override void OnEnable() => _presenter.Enable(App.Signals, WhileEnabled);

    protected override void Draw(SKCanvas canvas)
    {
        // The bar comes first, so its slots draw seats and never a target picture.
        if (_tileIndex is Slot.Bar or Slot.OpponentBar)
            DrawBarSeats(canvas);
        else if (IsTarget && Layout.IsTray)
            new TrayTargetPicture(Bounds.Size, _targetAlpha).Draw(canvas, LocalBounds);
        else if (IsTarget)
            new TargetPicture(PointsUp: Layout.Direction.Y < 0, _targetAlpha).DrawAt(canvas, Size / 2);
    }

    private void DrawBarSeats(SKCanvas canvas)
    {
        // Places are in the board's coordinates, while drawing starts at the slot's corner. With
        // centre (100, 200) and size (40, 300), a place at (100, 150) is drawn at (20, 100).
        for (var count = 1; count <= Math.Min(GetPiecesCount(), TileLayout.LastPlace); count++)
            BoardMarks.BarSeat.DrawAt(canvas, Layout.PlaceOf(count) - Position + Size / 2);
    }

    /// <summary>
    /// Takes about a second: 200 ms pause, 0.3 s fade in, 200 ms at full strength and 0.3 s fade
    /// out.
    /// </summary>
    private async Task Glow(Lifetime glowing)
    {
        await glowing.Delay(GlowPauseMs);
        // A fade left from an earlier glow would go on changing Alpha after it is reset here.
        _glow.KillTweens();
        (_glow.Alpha, _glow.Active) = (0, true);
        await _glow.FadeTo(1, GlowFade);
        await glowing.Delay(GlowPauseMs);
        _ = _glow.FadeTo(0, GlowFade).OnComplete(() => _glow.Active = false);
    }
}
