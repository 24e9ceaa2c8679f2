namespace Backgammon.Client.Match.Hud;

/// <summary>The chat panel's two tabs.</summary>
public enum ChatPanelType
{
    Text = 0,
    Emoji = 1,
}
