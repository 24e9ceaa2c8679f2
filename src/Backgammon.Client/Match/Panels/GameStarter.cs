using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Panels;

/// <summary>Counts down the wait for the server's start message, and then lets the scene be built or calls the match off.</summary>
public sealed class GameStarter(GameStartHandler start, GameplayEventManager hub, IWindow window, Lazy<IGameCancelNotice> cancelNotice)
    : View, IGameStarter
{
    private const int WaitSeconds = 20;
    private const int TurningMs = 500;

    private readonly WaitingPanelView _panel = new();

    public event Action? ChosenOrientation;

    public bool IsHudPortrait { get; private set; }

    public async Task SelectOrientation(bool isPortrait)
    {
        // The window's turn alone would leave the board and the HUD laid out for the other shape.
        window.TurnMatch(isPortrait);
        App.Signals.Fire(new ScreenSettings());
        IsHudPortrait = isPortrait;
        await WhileEnabled.Delay(TurningMs);
        Open();
    }

    protected override Node Build() => _panel;

    protected override void OnEnable()
    {
        _panel.Show(Texts.Game.WAIT_OPP);
        _panel.StartTimer(WaitSeconds);
        WhileEnabled.Listen(h => start.Processed += h, h => start.Processed -= h, Open);
        WhileEnabled.Listen(h => hub.OnGameEnded += h, h => hub.OnGameEnded -= h, OnGameEnded);
        WhileEnabled.Listen(h => _panel.TimerFinished += h, h => _panel.TimerFinished -= h, () => cancelNotice.Value.Show());
    }

    private void OnGameEnded(GameEndDTO end)
    {
        if (end.GameEndReason != GameEndReason.Canceled)
            return;

        // Left running, the hidden countdown would ask for a second canceled notice over the one this message opens.
        _panel.StopTimer();
        _panel.Hide();
    }

    private void Open()
    {
        _panel.StopTimer();
        Guard.Raise(ChosenOrientation);
        Active = false;
    }
}
