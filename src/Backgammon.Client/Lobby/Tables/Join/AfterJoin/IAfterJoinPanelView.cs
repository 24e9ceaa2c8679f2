namespace Backgammon.Client.Lobby.Tables.Join.AfterJoin;

/// <summary>The guest's page of a table.</summary>
public interface IAfterJoinPanelView
{
    void UpdatePlayersInfoPanel(AfterJoinPlayersPanelModel players);

    void UpdateView(AfterJoinPanelModel table);
}
