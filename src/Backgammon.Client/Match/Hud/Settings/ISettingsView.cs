using Backgammon.Client.Match.State.Signals;

namespace Backgammon.Client.Match.Hud.Settings;

/// <summary>The strip of the match's settings.</summary>
public interface ISettingsView
{
    void UpdateView(AudioSettings model);

    void SetRotateButtonInteractable(bool interactable);
}
