using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>
/// Opens the canceled panel when the server calls the match off. A connection lost before the opening roll is no proof of that: the
/// server may have seen the opening through and hold the seat, so only its answer on the rejoin counts.
/// </summary>
public sealed class GameCancelPanelSpawner(IMatchEndHandler end, GameLayers layers) : Node, IGameCancelNotice
{
    private GameCancelPanelView? _panel;

    public bool IsShown => _panel is not null;

    public void Show()
    {
        // The server's cancellation of a match already shown as canceled on a lost link would stack a second panel on the first.
        if (!IsShown)
            layers.Panels.Add(_panel = App.Create<GameCancelPanelView>());
    }

    /// <summary>Takes back a panel that was shown on a guess, when the server tells another end.</summary>
    public void Withdraw()
    {
        _panel?.Destroy();
        _panel = null;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, result =>
        {
            if (result.GameEndReason == GameEndReason.Canceled)
                Show();
        });
    }
}
