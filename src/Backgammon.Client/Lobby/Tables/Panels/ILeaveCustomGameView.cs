using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>The prompt that offers to leave a table or, to its creator, to remove it.</summary>
public interface ILeaveCustomGameView
{
    void UpdateUi(Text message, bool isAdmin);

    void HidePanel();
}
