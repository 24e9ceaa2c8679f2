namespace Backgammon.Client.Match.Hud.Timers;

/// <summary>The ring that shows one player's turn clock.</summary>
public interface ITimerView
{
    void UpdateView(long time, long maxTime);

    void EnableTimer();

    void DisableTimer();

    void PlayAlarmAnimation();
}
