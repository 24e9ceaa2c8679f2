using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Watcher;

/// <summary>The pop-up that calls a host back to his table.</summary>
public interface IOpponentJoinNotifView
{
    void EnterNotifPanel(TablePlayer opponent);

    void ExitNotifPanel();
}
