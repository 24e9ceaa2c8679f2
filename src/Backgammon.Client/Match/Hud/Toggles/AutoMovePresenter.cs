/*
 * Keeps auto-move, auto-roll and the button's lock in step. A click or the game's end goes through
 * Switch, while a new round goes through Reset, which clears both settings and disables the view.
 * A change of turn unlocks the button and a timeout locks it.
 */
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>Switches auto-move, which brings auto-roll with it and can't be taken back within the same turn.</summary>
public sealed class AutoMovePresenter(
    IGameState state, GameplayEventManager hub, IBoardSpawner board, AutoRollPresenter autoRoll, IGameToggleView view)
{
    /// <summary>Set by the bot driver when the sides of a match in this run have passed each other. Nothing clears it.</summary>
    public static bool GameStarted
    {
        // The value is held by the current GameApp, not in a static field.
        get => GameApp.Current.Local<Passed>().Value;
        set => GameApp.Current.Local<Passed>().Value = value;
    }

    public void Enable(Lifetime lifetime)
    {
        state.Observe(lifetime, nameof(IGameState.Turn), () => view.LockButton(false));
        lifetime.Listen<Action<bool>>(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, _ => view.LockButton(true));
        lifetime.Listen<Action<GameEndDTO>>(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, _ => OnGameEnded());
        lifetime.Listen<Action<StartNewRoundDto>>(
            h => hub.OnStartNewRoundReceived += h, h => hub.OnStartNewRoundReceived -= h, _ => Reset());
        view.UpdateView(state.AutoMove);
        view.LockButton(!GameStarted && !state.AutoMove);
    }

    public void OnButtonClick()
    {
        // A click is ignored while a slot's top checker is being dragged. The count is tested
        // first, so an empty slot is not asked for its last piece.
        if (!board.Tiles.Any(tile => tile.GetPiecesCount() > 0 && tile.GetLastPiece().IsDragging()))
            Switch(!state.AutoMove);
    }

    private void Switch(bool on)
    {
        state.AutoMove = on;
        view.UpdateView(on);
        // Switching off returns auto-roll to the player's own last choice. AutoMove is set earlier
        // because AutoRollPresenter reads it, when AutoRoll changes, to lock its button.
        state.AutoRoll = autoRoll.LastAutoRoll || on;
        if (on)
            view.LockButton(true);
    }

    private void OnGameEnded()
    {
        if (state.AutoMove)
            Switch(false);
    }

    /// <summary>
    /// Turns auto-roll off whatever the player chose last, where Switch would bring that choice
    /// back.
    /// </summary>
    private void Reset()
    {
        state.AutoMove = false;
        view.UpdateView(false);
        state.AutoRoll = false;
        view.DisableView();
    }

    private sealed class Passed
    {
        public bool Value { get; set; }
    }
}
