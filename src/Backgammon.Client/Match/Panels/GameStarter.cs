using Backgammon.Client.Match.State;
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
        window.Orientation = isPortrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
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
        WhileEnabled.Listen(h => _panel.TimerFinished += h, h => _panel.TimerFinished -= h, () =>
        {
            _panel.Hide();
            cancelNotice.Value.Show();
        });
    }

    private void OnGameEnded(GameEndDTO end)
    {
        if (end.GameEndReason != GameEndReason.Canceled)
            return;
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
