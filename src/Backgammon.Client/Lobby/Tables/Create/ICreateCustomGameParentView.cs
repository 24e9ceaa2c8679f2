namespace Backgammon.Client.Lobby.Tables.Create;

/// <summary>The side of the screen on which a player sets up a table and hosts it.</summary>
public interface ICreateCustomGameParentView
{
    /// <summary>Shows the page that the player's role calls for, or none. The side hears the server either way.</summary>
    void SetActive(bool state);

    void ShowPage(CreatePanelState page);
}
