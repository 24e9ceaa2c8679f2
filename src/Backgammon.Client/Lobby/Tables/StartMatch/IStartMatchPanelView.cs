namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>The versus intro that leads from a table into its match.</summary>
public interface IStartMatchPanelView
{
    void InitPanel();

    void StartContDown();

    void StopContDown();
}
