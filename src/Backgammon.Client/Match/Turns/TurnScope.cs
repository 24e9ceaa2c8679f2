using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Turns;

/// <summary>
/// The span in which this client may play the current turn. Whatever is waiting to move, roll or send does so within it,
/// and so is dropped when the turn changes, the server takes the turn over or the round ends.
/// </summary>
public sealed class TurnScope
{
    private readonly IGameState _state;
    private readonly Lifetime _scene;
    private Lifetime? _current;

    public TurnScope(IGameState state, GameplayEventManager hub, Lifetime scene)
    {
        (_state, _scene) = (state, scene);
        Begin();
        state.Observe(scene, nameof(IGameState.Turn), Begin);
        scene.Listen<Action<GameEndDTO>>(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, _ => Close());
        scene.Listen<Action<bool>>(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, isFake =>
        {
            if (isFake)
                Close();
        });
    }

    public Lifetime Current => _current!;

    public bool IsOpen => !Current.HasEnded && !_state.IsBoardUpdating;

    public void Begin()
    {
        if (!_state.IsBoardUpdating)
            _scene.Restart(ref _current);
    }

    private void Close()
    {
        Current.End();

        // During a replay the queue holds the server's moves, which are played to the end.
        if (!_state.IsBoardUpdating)
            _state.BufferedMoves.Clear();
    }
}
