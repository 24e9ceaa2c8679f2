namespace Backgammon.Client.Lobby.Tables.Join;

/// <summary>A page of the join side.</summary>
public enum JoinPanelState
{
    None,
    TablesPanel,
    SearchPanel,
    AfterJoinPanel,
}
