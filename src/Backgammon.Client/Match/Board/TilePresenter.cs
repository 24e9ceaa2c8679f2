/*
 * Keeps the checkers of one slot as a list whose last element is the top, and writes their signed
 * count into the shared BoardState whenever one is added or removed. TileView hands its additions
 * and removals to this class and calls Enable, which ties pointer events, time-outs, connection
 * signals and state changes to the given lifetime. These decide through TakeInput whether the slot
 * reacts, and switching input off also sends a checker in mid-drag back to its place.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Board;

/// <summary>Holds a slot's checkers, mirrors their number into the match state and decides when the slot takes input.</summary>
public sealed class TilePresenter(
    TileView view, TileInput input, Pool<PieceNumberView> badges, IGameState gameState, GameplayEventManager hub)
{
    private readonly List<IPieceView> _pieces = [];
    private PieceNumberView? _pieceNumber;

    public void Enable(SignalBus signals, Lifetime lifetime)
    {
        lifetime.Listen(h => input.MouseDrag += h, h => input.MouseDrag -= h, () => view.OnDragTile(view));
        lifetime.Listen<Action<ITileView?>>(h => input.MouseUp += h, h => input.MouseUp -= h, OnMouseUp);
        lifetime.Listen<GameStateChangedEventHandler>(h => gameState.PropertyChanged += h, h => gameState.PropertyChanged -= h, OnChanged);
        lifetime.Listen<Action<bool>>(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, _ => TakeInput(false));
        signals.Subscribe<ConnectionLost>(lifetime, _ => TakeInput(false));
        signals.Subscribe<RejoinedSuccessfully>(lifetime, _ => OnRejoined());
    }

    public int GetPiecesCount() => _pieces.Count;

    /// <summary>
    /// Needs at least one checker: on an empty list the index throws, so callers check
    /// GetPiecesCount first.
    /// </summary>
    public IPieceView GetLastPiece() => _pieces[^1];

    /// <summary>Returns the new size of the stack.</summary>
    public int AddPiece(IPieceView piece)
    {
        _pieces.Add(piece);
        piece.SetSortingLayer(_pieces.Count);
        OnStackChanged(piece.GetColor());
        return _pieces.Count;
    }

    public IPieceView RemovePiece()
    {
        var piece = GetLastPiece();
        _pieces.RemoveAt(_pieces.Count - 1);
        // The colour comes from the removed checker because the list may now be empty.
        OnStackChanged(piece.GetColor());
        return piece;
    }

    public void HideAllPieceHighlight() => _pieces.ForEach(piece => piece.HideHighlight());

    public void Restack()
    {
        // The index counts from 0 while places count from 1, so the bottom checker goes to place
        // 1.
        foreach (var (index, piece) in _pieces.Index())
            piece.SetPos(view.Layout.PlaceOf(index + 1));
    }

    private void OnStackChanged(int color)
    {
        // The sign carries the colour and the size the count: three checkers of colour -1 are
        // stored as -3, and an emptied slot as 0.
        gameState.BoardState[view.GetTileIndex()] = color * _pieces.Count;
        view.Invalidate();
        if (_pieces.Count > TileLayout.LastPlace && !view.Layout.IsTray)
        {
            // Spawned once, when the stack first outgrows the last place; further changes only
            // update its number and colour until the stack shrinks back.
            _pieceNumber ??= badges.Spawn(badge => badge.Position = view.Layout.PlaceOf(_pieces.Count));
            (_pieceNumber.Number, _pieceNumber.Color) = (_pieces.Count, color);
        }
        else if (_pieceNumber is not null)
        {
            badges.Despawn(_pieceNumber);
            _pieceNumber = null;
        }
    }

    private void OnChanged(IGameState state, string property)
    {
        // In a simulation any changed property opens the input, whoever has the turn.
        if (state.GameType == GameType.Simulation)
        {
            TakeInput(true);
        }
        else if (property == nameof(IGameState.Turn))
        {
            TakeInput(state.IsLocalTurn);
            view.HideHighlightTile();
            HideAllPieceHighlight();
        }
    }

    private void OnRejoined()
    {
        // Skipped only for the local player's turn with no time left, where the input stays as it
        // was.
        if (!gameState.IsLocalTurn || gameState.CurrentTime > 0)
            TakeInput(gameState.IsLocalTurn);
    }

    private void OnMouseUp(ITileView? tile)
    {
        // Listeners hear of the drop first, so a checker they take off during this call is no
        // longer in the list when the drag is checked.
        view.OnSelectTile(tile, dragged: true);
        PutBackDraggedPiece();
    }

    private void TakeInput(bool active)
    {
        input.SetState(active);
        if (!active)
            PutBackDraggedPiece();
    }

    // Whatever ends a drag without a move, the checker must not stay hanging where the pointer left it.
    private void PutBackDraggedPiece()
    {
        if (_pieces is [.., var top] && top.IsDragging())
            top.MoveToPosition(view.Layout.PlaceOf(_pieces.Count), mute: true, MoveType.Normal).Forget();
    }
}
