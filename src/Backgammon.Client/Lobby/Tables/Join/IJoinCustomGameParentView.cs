namespace Backgammon.Client.Lobby.Tables.Join;

/// <summary>The side of the screen on which a player finds a table and sits at it.</summary>
public interface IJoinCustomGameParentView
{
    /// <summary>The side hears the server's answers.</summary>
    bool Initlized { get; }

    /// <summary>Shows the list, or no page. The side hears the server either way.</summary>
    void SetActive(bool state);

    void ShowPage(JoinPanelState page);

    /// <summary>Shows the page built anew.</summary>
    void RefreshPage(JoinPanelState page);
}
