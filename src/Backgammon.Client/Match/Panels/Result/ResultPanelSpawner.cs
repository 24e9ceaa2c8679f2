using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Opens the one result panel of a match: at its end, or as a loss when the player has lost his seat without one.</summary>
public sealed class ResultPanelSpawner(
    IMatchEndHandler end, GameplayEventManager hub, IGameState state, ResultPanelPresenter presenter, GameLayers layers) : Node
{
    private ResultPanelView? _panel;

    public void OnGameEnd(GameEndDTO result)
    {
        if (result.GameEndReason is not (GameEndReason.EndOfRound or GameEndReason.Canceled))
            Show(result);
    }

    public void ShowLoseGamePanel() =>
        Show(new GameEndDTO { ForceGameEnd = true, GameEndReason = GameEndReason.Technical, Winner = state.Opponent?.Id ?? "" });

    public void OnBotInsertion(string user)
    {
        if (user == state.LocalPlayerId)
            ShowLoseGamePanel();
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, OnGameEnd);
        WhileEnabled.Listen<Action<string>>(h => hub.OnInsertBotReceived += h, h => hub.OnInsertBotReceived -= h, OnBotInsertion);
        App.Signals.Subscribe<ReconnectPanelTimeOut>(WhileEnabled, _ => ShowLoseGamePanel());
    }

    private void Show(GameEndDTO result)
    {
        if (_panel is null && presenter.CreateModel(result) is { } model)
            layers.Panels.Add(_panel = App.Create<ResultPanelView>(model));
    }
}
