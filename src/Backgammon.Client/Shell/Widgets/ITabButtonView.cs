namespace Backgammon.Client.Shell.Widgets;

/// <summary>The header of one tab.</summary>
public interface ITabButtonView
{
    void SetState(bool state);
}
