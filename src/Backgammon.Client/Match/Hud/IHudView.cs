namespace Backgammon.Client.Match.Hud;

/// <summary>The frame around the board: the players' cards and the match's controls.</summary>
public interface IHudView
{
    /// <summary>An entrance or a change of layout has finished.</summary>
    event Action? OnTransitionCompleted;

    void ChangeHudOrientation(bool portrait);

    void ShowFFVfx();
}
