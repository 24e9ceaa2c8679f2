namespace Backgammon.Client.Match.Hud;

/// <summary>The match's panels from back to front.</summary>
public enum PanelOrder
{
    Chat,
    Leave,
    Connection,
    Canceled,
    Result,
}
