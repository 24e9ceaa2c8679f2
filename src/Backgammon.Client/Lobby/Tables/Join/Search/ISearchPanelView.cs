using Backgammon.Client.Lobby.Tables.Join.Listing;

namespace Backgammon.Client.Lobby.Tables.Join.Search;

/// <summary>The code field and the page that shows the table found by it.</summary>
public interface ISearchPanelView
{
    string GetInputFieldText();

    void ShowTable(TableViewModel table);

    void HideTable();

    void UpdateTableUserCount(int userCount);
}
