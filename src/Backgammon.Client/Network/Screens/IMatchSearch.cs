namespace Backgammon.Client.Network.Screens;

/// <summary>The panel that searches for an opponent, as the server's answers reach it.</summary>
public interface IMatchSearch
{
    void OpenLevelScene(FindMatchModel match);

    /// <summary>Does what the panel's cancel button does.</summary>
    void CancelSearch();
}
