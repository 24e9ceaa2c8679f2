/*
 * Joins the slots, checkers, dice and direction mark into one node and offers them to the match
 * through IBoardView. The slots report presses and drags, which the view passes on as its own
 * events, while the presenter it owns lays out the checkers. The current shape decides the
 * background, the tray places and the corner positions; slots other than the trays stand alike in
 * both orientations.
 */
using System.Numerics;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Engine.World;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>The board with its slots, checkers and dice. It stands at the origin of the camera's world.</summary>
public sealed class BoardView : Group, IBoardView
{
    private const float DirectionAlpha = 0.7f;
    private const float DirectionFadeIn = 0.3f;
    private const float DirectionFadeOut = 0.2f;
    /// <summary>
    /// Longer than the fade-out of 0.2 s, so the mark is transparent before it is switched off.
    /// </summary>
    private const int DirectionLingerMs = 250;
    private const float DragLift = 12;

    private readonly BoardSkin _skin;
    private readonly Group _pieces = new();
    private readonly Image _direction = new(BoardMarks.Direction) { Active = false, Alpha = 0 };
    private readonly TileView[] _tiles;
    private readonly ThreeDimensionalDicesView _diceView;
    private readonly BoardPresenter _presenter;
    private BoardShape _shape = BoardShape.Landscape;

    public BoardView(BoardSkin skin, IGameState gameState, PieceFactory pieceFactory, GameplayEventManager hub)
    {
        var marks = new Group();
        // One pool serves all slots, and its badges live in the same group as the slots' marks.
        var badges = new Pool<PieceNumberView>(marks, () => new PieceNumberView());
        _skin = skin;
        _tiles = [.. Enumerable.Range(0, Slot.Count).Select(slot => new TileView(slot, marks, badges, gameState, hub))];
        _diceView = App.Create<ThreeDimensionalDicesView>(new DiceAnchors(GetDicePos(true), GetDicePos(false)));
        // Created after the slots and dice, so that GetTiles and GetDiceView already return them
        // to the presenter.
        _presenter = new BoardPresenter(this, gameState, pieceFactory, hub, Lifetime);
        AddRange([.. _tiles, _direction, _pieces, marks, _diceView]);
        foreach (var tile in _tiles)
        {
            // The event is read at each call, so handlers added after construction are reached
            // too.
            tile.SelectTile += (target, dragged) => OnTileSelected?.Invoke(target, dragged);
            tile.DragTile += source => OnTileDrag?.Invoke(source);
        }
    }

    public event Action? SetupCompleted;

    public event Action<ITileView?, bool>? OnTileSelected;

    public event Action<ITileView>? OnTileDrag;

    /// <summary>
    /// Starts in landscape, shows the direction mark while the presenter lays out the checkers, and
    /// raises SetupCompleted only once the mark is gone.
    /// </summary>
    public async Task SetUpBoard()
    {
        SetBoardOrientation(portrait: false);
        _direction.Active = true;
        _ = _direction.FadeTo(DirectionAlpha, DirectionFadeIn);
        await _presenter.SetUpBoard(simulated: false);
        _ = _direction.FadeTo(0, DirectionFadeOut);
        await Lifetime.Delay(DirectionLingerMs);
        _direction.Active = false;
        Guard.Raise(SetupCompleted);
    }

    /// <summary>Lays the checkers out without players, and tells nobody.</summary>
    public Task SetUpSimulatedBoard() => _presenter.SetUpBoard(simulated: true);

    /// <summary>Gathers the checkers and lays them out again, and tells nobody.</summary>
    public Task ResetBoard() => _presenter.ResetBoard(simulated: true);

    public void SetBoardOrientation(bool portrait)
    {
        // The shape has to change first, since the trays are then placed by it.
        SetVisual(ref _shape, BoardShape.Of(portrait));
        _tiles[Slot.Tray].MoveTray(_shape);
        _tiles[Slot.OpponentTray].MoveTray(_shape);
    }

    public void ShowAvailableMoves(IEnumerable<Move> moves)
    {
        foreach (var move in moves)
            _tiles[move.StartTile].ShowHighlightPiece();
    }

    /// <summary>
    /// Clears only the slots where the given moves start, so pass the moves that were shown.
    /// </summary>
    public void HideAvailableMoves(IEnumerable<Move> moves)
    {
        foreach (var move in moves)
            _tiles[move.StartTile].HideAllPieceHighlight();
    }

    public IReadOnlyList<ITileView> GetTiles() => _tiles;

    public IDiceView GetDiceView() => _diceView;

    public Node GetPieceParent() => _pieces;

    public Vector2 GetBoardScale() => Scale;

    public Vector2 GetBoardCenter() => Vector2.Zero;

    public Vector2 GetBoardOffset() => new(-BoardShape.FieldCenter, 0);

    /// <summary>
    /// Takes the orientation as an argument rather than from the current shape, so the camera can
    /// ask for either.
    /// </summary>
    public SKRect GetBoardBounds(bool portrait) => BoardShape.Of(portrait).Frame;

    /// <summary>
    /// The local player's dice lie in the right field, the opponent's in the left.
    /// </summary>
    public Vector2 GetDicePos(bool localPlayer) => new(localPlayer ? BoardShape.FieldCenter : -BoardShape.FieldCenter, 0);

    /// <summary>
    /// World y points down, so subtracting the lift holds the checker 12 units above the pointer.
    /// </summary>
    public Vector2 GetDragPosition() => FromScreen(App.Input.PointerPosition) - new Vector2(0, DragLift);

    public Vector2 GetBottomCornerPosition() => new(_shape.Frame.Left, _shape.Frame.Bottom);

    public Vector2 GetTopCornerPosition() => new(_shape.Frame.Left, _shape.Frame.Top);

    /// <summary>
    /// The presenter's subscriptions are tied to the enabled span, so each enabling has to set them
    /// up again.
    /// </summary>
    protected override void OnEnable() => _presenter.Enable(App.Signals, WhileEnabled);

    protected override void Draw(SKCanvas canvas) => _skin.Board(_shape).Draw(canvas, _shape.Frame);
}
