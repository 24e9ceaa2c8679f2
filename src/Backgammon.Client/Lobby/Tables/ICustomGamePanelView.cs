using Backgammon.Client.Lobby.Tables.Create;
using Backgammon.Client.Lobby.Tables.Join;
using Backgammon.Client.Shell.Widgets;

namespace Backgammon.Client.Lobby.Tables;

/// <summary>The root of the custom-table screen: its two sides and their tabs.</summary>
public interface ICustomGamePanelView
{
    ICreateCustomGameParentView CreateSide { get; }

    IJoinCustomGameParentView JoinSide { get; }

    ITabButtonView CreateTab { get; }

    ITabButtonView JoinTab { get; }

    void ShowStartMatchPanel();

    void StartChat();
}
