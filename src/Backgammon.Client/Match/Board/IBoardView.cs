using System.Numerics;
using Backgammon.Client.Match.Dice;
using Backgammon.Engine.Nodes;
using Backgammon.Rules;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>The board on screen. Its positions are in the camera's world, where y points down.</summary>
public interface IBoardView
{
    event Action? SetupCompleted;

    /// <summary>Every release of a press that began on a slot, with the slot under the pointer, if any.</summary>
    event Action<ITileView?, bool>? OnTileSelected;

    /// <summary>Every frame of a drag that began on a slot that holds checkers.</summary>
    event Action<ITileView>? OnTileDrag;

    Task SetUpBoard();

    Vector2 GetBoardScale();

    Node GetPieceParent();

    Vector2 GetBoardCenter();

    /// <summary>From the centre to the middle of the left field, where the undo button goes.</summary>
    Vector2 GetBoardOffset();

    /// <summary>The box that the camera has to show.</summary>
    SKRect GetBoardBounds(bool portrait);

    void ShowAvailableMoves(IEnumerable<Move> moves);

    void HideAvailableMoves(IEnumerable<Move> moves);

    /// <summary>The 28 slots, by their number.</summary>
    IReadOnlyList<ITileView> GetTiles();

    Vector2 GetDicePos(bool localPlayer);

    /// <summary>Where a dragged checker is held: at the pointer, a little above it.</summary>
    Vector2 GetDragPosition();

    IDiceView GetDiceView();

    Vector2 GetBottomCornerPosition();

    Vector2 GetTopCornerPosition();

    void SetBoardOrientation(bool portrait);
}
