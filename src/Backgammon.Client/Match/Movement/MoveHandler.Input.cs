/*
 * Turns taps and drags on the board's tiles into moves of the local player. The first tile touched
 * goes through Select, which keeps the moves that start there; the next one goes through Drop,
 * which looks it up as an end among them and hands the match to Play. _selectedMoves is not
 * cleared afterwards, so it counts only while _selectedTile is set.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

public sealed partial class MoveHandler
{
    private const int FifthTurnOfStarter = 10;

    private ITileView? _selectedTile;
    private List<Move> _selectedMoves = [];

    // A drag that shook a checker or bore one off has had its effect, and must not repeat it on every frame.
    private bool _isDragSpent;

    /// <summary>
    /// CanSelectTile is set once moves are offered, but the turn can close after that, so
    /// IsPlayersMove is asked again at each touch.
    /// </summary>
    private bool TakesTaps => _state is { CanSelectTile: true, IsPieceMoving: false } && IsPlayersMove;

    private void TakeInput(IBoardView view, Lifetime lifetime)
    {
        lifetime.Listen(h => view.OnTileSelected += h, h => view.OnTileSelected -= h, OnTileSelected);
        lifetime.Listen(h => view.OnTileDrag += h, h => view.OnTileDrag -= h, OnTileDrag);
        // A flag left over from the last turn would swallow the first tap of the new one.
        _state.Observe(lifetime, nameof(IGameState.Turn), () => _isDragSpent = false);
    }

    private void OnTileSelected(ITileView? tile, bool dragged)
    {
        if (tile is not null)
            Log.Info("Tile Selected");
        // The selection event that follows a spent drag only resets the flag. Taken as a tap, it
        // would shake the same checker a second time.
        if (_isDragSpent)
            _isDragSpent = false;
        else if (tile is null)
            BackToDraggedPosition();
        else if (TakesTaps && _selectedTile is null)
            Select(tile);
        else if (TakesTaps)
            Drop(tile, dragged);
    }

    private void OnTileDrag(ITileView tile)
    {
        if (!TakesTaps || _isDragSpent)
            return;
        if (_selectedTile is null)
        {
            Select(tile);
            // Select leaves _selectedTile null when it shook a checker or bore one off, so nothing
            // is lifted that further drag events could move.
            _isDragSpent = _selectedTile is null;
        }
        else if (_selectedTile == tile)
        {
            var checker = tile.GetLastPiece();
            checker.OnDraggingPiece();
            checker.SetPos(_board.GetBoardView()!.GetDragPosition());
        }
    }

    private void Select(ITileView tile)
    {
        // With a checker on the bar, OfferMoves has cut AvailableMoves down to moves from there,
        // so any other tile finds none and shakes.
        _selectedMoves = SupportedMoves.Among(_state.AvailableMoves, LocalBoard).FindAll(move => move.StartTile == tile.GetTileIndex());
        switch (_selectedMoves)
        {
            case []:
                if (tile.GetPiecesCount() > 0 && tile.GetLastPiece().GetColor() == _state.LocalPlayer!.PieceColor)
                    tile.GetLastPiece().Shake();
                break;
            // A bear-off plays at once only as the tile's single move; with a second choice the
            // player has to pick the end.
            case [{ EndTile: Slot.Tray } bearOff]:
                Play(bearOff, dragged: false).Forget();
                break;
            default:
                _selectedTile = tile;
                _board.HideHighlights();

                // Where two moves end on one slot the first is played, so its pips are shown last.
                foreach (var move in Enumerable.Reverse(_selectedMoves))
                    _board.Tiles[move.EndTile].ShowHighlightTile(move.Dice, _state.DiceValue[0], _state.DiceValue[1]);
                tile.GetLastPiece().ShowHighlight();
                break;
        }
    }

    private void Drop(ITileView tile, bool dragged)
    {
        // A second tap on the selected tile matches no end either, and so cancels the selection.
        if (_selectedMoves.Find(move => move.EndTile == tile.GetTileIndex()) is not { } chosen)
        {
            BackToDraggedPosition();
            return;
        }

        // Play clears _selectedTile before it disables the tiles, otherwise Deselect would carry
        // the dragged checker back to its start.
        Play(chosen, dragged).Forget();
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.player_first_move);
        if (_state.TurnNumber == FifthTurnOfStarter)
            AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.player_5th_turn_completed);
    }

    private void BackToDraggedPosition()
    {
        if (_selectedTile is null)
            return;
        Deselect();
        ShowAvailableMoves();
    }

    /// <summary>Clears the selection and sets a lifted checker down again.</summary>
    private void Deselect()
    {
        // Carrying from a tile to itself returns the checker to its place. The count is checked
        // first because GetLastPiece needs a checker there.
        if (_selectedTile is { } tile && tile.GetPiecesCount() > 0 && tile.GetLastPiece().IsDragging())
            _board.Carry(tile.GetTileIndex(), tile.GetTileIndex()).Forget();
        _selectedTile = null;
    }
}
