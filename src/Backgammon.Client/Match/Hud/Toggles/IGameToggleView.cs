namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>A switch by which the player hands a part of his turn to the game.</summary>
public interface IGameToggleView
{
    void UpdateView(bool on);

    void LockButton(bool locked);

    void DisableView();
}
