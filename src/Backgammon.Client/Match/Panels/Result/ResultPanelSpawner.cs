using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Opens the one result panel of a match: at its end, or as a loss when the player has lost his seat without one.</summary>
public sealed class ResultPanelSpawner(
    IMatchEndHandler end,
    GameplayEventManager hub,
    IGameState state,
    ResultPanelPresenter presenter,
    GameCancelPanelSpawner cancel,
    GameLayers layers) : Node
{
    private ResultPanelView? _panel;
    private bool _gaveUp;
    private bool _isCancelAssumed;
    private bool _hasServerEnded;

    public void OnGameEnd(GameEndDTO result)
    {
        if (result.GameEndReason == GameEndReason.EndOfRound)
            return;
        _hasServerEnded = true;
        if (result.GameEndReason == GameEndReason.Canceled)
            WithdrawAssumedEnd(isCanceled: true); // the canceled panel tells the rest

        // An end for a reason that no panel takes would leave the player on a finished board with no way back to the menu.
        else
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
        // Read while the match is played rather than in the frame that opens the panel.
        foreach (var drawing in ResultPanelView.Drawings.OfType<SvgPicture>())
            _ = drawing.Preload();
        WhileEnabled.Listen<Action<GameEndDTO>>(h => end.Processed += h, h => end.Processed -= h, OnGameEnd);
        WhileEnabled.Listen<Action<string>>(h => hub.OnInsertBotReceived += h, h => hub.OnInsertBotReceived -= h, OnBotInsertion);
        WhileEnabled.Listen<Action<LoginInGamePlayDto>>(h => hub.OnUserLoginReceived += h, h => hub.OnUserLoginReceived -= h, OnLogin);
        App.Signals.Subscribe<ReconnectPanelTimeOut>(WhileEnabled, _ => GiveUp());
        App.Signals.Subscribe<RejoinedSuccessfully>(WhileEnabled, _ =>
        {
            if (_gaveUp)
                hub.SendLeaveGame();
        });
    }

    /// <summary>
    /// A leave sent while offline was lost. It goes again with the login, because the player may leave this screen before the
    /// rejoin that the login asks for lands, and the server would then seat him again in the match that he was shown as lost.
    /// </summary>
    private void OnLogin(LoginInGamePlayDto login)
    {
        if (_gaveUp && login.UserId == state.LocalPlayerId)
            hub.SendLeaveGame();
    }

    /// <summary>
    /// The time for coming back has run out on this screen, which the server allows a little longer: the player is shown his loss,
    /// and the server is told that he left, now or once a late rejoin lands, so that it books the loss that he was shown. A drop
    /// before the opening roll is shown as the cancellation that the server makes of it. Once the server has told its end, that
    /// stands.
    /// </summary>
    private void GiveUp()
    {
        if (_hasServerEnded)
            return;

        // Without the leave the player would be shown a loss that the server had not booked.
        _gaveUp = true;
        hub.SendLeaveGame();
        if (state.FirstDiceRolled)
            ShowLoseGamePanel();
        else if (!cancel.IsShown)
        {
            _isCancelAssumed = true;
            cancel.Show();
        }
    }

    private void Show(GameEndDTO result)
    {
        if (!result.ForceGameEnd)
            WithdrawAssumedEnd(isCanceled: false);
        if (_panel is null && presenter.CreateModel(result) is { } model)
            layers.Panels.Add(_panel = App.Create<ResultPanelView>(model));
    }

    /// <summary>The server's own end of the match, when a late rejoin brings it, takes the place of the end that was assumed.</summary>
    private void WithdrawAssumedEnd(bool isCanceled)
    {
        // Left standing, the assumed end would hide the one that the server booked.
        if (!_gaveUp)
            return;
        _gaveUp = false;
        if (_isCancelAssumed && !isCanceled)
            cancel.Withdraw();
        _panel?.Destroy();
        (_isCancelAssumed, _panel) = (false, null);
    }
}
