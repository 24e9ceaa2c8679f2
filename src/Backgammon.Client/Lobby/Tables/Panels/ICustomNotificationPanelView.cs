using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>A notice that goes away by itself.</summary>
public interface ICustomNotificationPanelView
{
    void UpdateUi(Text message, Text title);

    void Hide();
}
