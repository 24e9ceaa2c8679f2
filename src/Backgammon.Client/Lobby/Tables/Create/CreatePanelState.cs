namespace Backgammon.Client.Lobby.Tables.Create;

/// <summary>A page of the create side.</summary>
public enum CreatePanelState
{
    None,
    BeforeCreatePanel,
    AfterCreatePanel,
}
