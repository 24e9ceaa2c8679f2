using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Tables.Create.AfterCreate;

/// <summary>The host's page of his table.</summary>
public interface IAfterCreatePanelView
{
    void SetActive(bool state);

    void InitPanel();

    /// <summary>The match can be started only with a seated opponent.</summary>
    void StartButtonSetActive(bool state);

    /// <summary>Hiding the invite button also closes the friend picker.</summary>
    void SetActiveFriendListButton(bool state);

    void ShowSharePanel(Text message);
}
