namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>The row of one table.</summary>
public interface ITableView
{
    void InitUi(TableViewModel model);

    void UpdateRoomPopulation(int userCount);
}
