namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>The countdown that is shown while a player is cut off.</summary>
public interface IDisconnectPanelView
{
    void Exit();

    void UpdateTimer(int time);

    void DisableButton();

    void EnableButton();
}
