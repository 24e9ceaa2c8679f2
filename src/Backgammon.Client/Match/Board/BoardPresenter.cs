/*
 * Deals checkers from the board's centre onto their tiles and gathers them again between rounds.
 * SetUpBoard creates them, ResetBoard reuses those on the board, and both finish in SetupPieces,
 * which asks a given function for the next checker of a colour. Enable ties this to the turn, the
 * end of a round and the screen settings. Outside a simulation the server hears of readiness only
 * after the last checker has been sent to its tile.
 */
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Board;

/// <summary>Lays the checkers out for every round, and tells the server when the board is ready.</summary>
public sealed class BoardPresenter(
    IBoardView view, IGameState gameState, PieceFactory pieceFactory, GameplayEventManager hub, Lifetime lifetime)
{
    private const string UnknownPlayersSkin = "piece1";
    private const int PlacingGapMs = 50;
    private const int BeforeGatheringMs = 10;
    private const int GatheredMs = 300;

    private bool ArePlayersKnown => gameState is { LocalPlayer: not null, Opponent: not null };

    public void Enable(SignalBus signals, Lifetime whileEnabled)
    {
        gameState.Observe(whileEnabled, nameof(IGameState.Turn), OnTurnChanged);
        signals.Subscribe<EndOfRound>(whileEnabled, _ => ResetBoard(simulated: false).Forget());
        signals.Subscribe<ScreenSettings>(whileEnabled, _ => view.SetBoardOrientation(ScreenManager.IsScreenOrientationPortrait));
    }

    public async Task SetUpBoard(bool simulated)
    {
        if (!simulated && !ArePlayersKnown)
            return;
        await SetupPieces(color => pieceFactory.Create(simulated ? UnknownPlayersSkin : gameState.CheckerSkinOf(color), color));
        if (!simulated)
            hub.SendReadyForFirstDice();
    }

    public async Task ResetBoard(bool simulated)
    {
        await lifetime.Delay(BeforeGatheringMs);
        var (white, black) = (new Queue<IPieceView>(), new Queue<IPieceView>());
        // Gather runs lazily, so this loop is what empties the tiles. The checkers are sorted by
        // colour to be dealt again.
        foreach (var piece in view.GetTiles().SelectMany(Gather))
            (piece.GetColor() > 0 ? white : black).Enqueue(piece);

        // The moves to the centre aren't awaited, so this pause gives them time.
        await lifetime.Delay(GatheredMs);
        // Checked after the waits, as the players may have changed meanwhile. Without both, the
        // checkers stay gathered and no message is sent.
        if (!simulated && !ArePlayersKnown)
            return;
        // Dequeue throws on an empty queue, so the board must hold at least as many checkers of
        // each colour as the opening layout needs.
        await SetupPieces(color => (color > 0 ? white : black).Dequeue());
        if (simulated)
            return;
        Log.Info("Send Ready For Next Round");
        // Comes after the dealing and before the message, so the state is already reset when the
        // server is told.
        gameState.ResetForNextRound();
        hub.SendReadyForNextRound();
    }

    private IEnumerable<IPieceView> Gather(ITileView tile)
    {
        tile.HideHighlightTile();
        while (tile.GetPiecesCount() > 0)
        {
            var piece = tile.RemovePiece();
            piece.MoveIn(0).Forget();
            piece.MoveToPosition(view.GetBoardCenter(), mute: true, MoveType.Normal).Forget();
            yield return piece;
        }
    }

    private async Task SetupPieces(Func<int, IPieceView> nextOfColor)
    {
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            // The size of the entry is the number of checkers and its sign their colour: -5 lays
            // five black ones, 0 lays none.
            for (var number = 0; number < Math.Abs(gameState.InitBoardState[slot]); number++)
            {
                var color = Math.Sign(gameState.InitBoardState[slot]);
                var piece = nextOfColor(color);
                piece.SetName($"{(color > 0 ? "White" : "Black")} Checker_{number}");
                piece.SetParent(view.GetPieceParent());
                piece.SetPos(view.GetBoardCenter());
                // AddPiece returns the place to move to. The move isn't awaited, so several
                // checkers can be on their way at once.
                piece.MoveToPosition(view.GetTiles()[slot].AddPiece(piece), mute: false, MoveType.Normal).Forget();
                piece.HideHighlight();
                // Spaces the checkers out: thirty of them take at least 1.5 seconds.
                await lifetime.Delay(PlacingGapMs);
            }
        }
    }

    private void OnTurnChanged()
    {
        if (gameState.GameType == GameType.Simulation)
            return;
        if (!gameState.IsLocalTurn)
            view.HideAvailableMoves(gameState.AvailableMoves);
        // Tile highlights are cleared on either player's turn, the available moves only when the
        // turn isn't local.
        foreach (var tile in view.GetTiles())
            tile.HideHighlightTile();
    }
}
