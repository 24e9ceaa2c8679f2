namespace Backgammon.Client.Match.Hud;

/// <summary>The panel that the HUD's chat buttons open.</summary>
public interface IChatPanelView
{
    void OpenChatPanel(ChatPanelType type);

    void CloseChatPanel();
}
