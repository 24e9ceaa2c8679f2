/*
 * Lays out four buttons and hands their clicks to a SettingsPresenter, which calls back through
 * ISettingsView to dim the sound buttons and lock the rotate button. The rotate button starts
 * locked and is opened when the HUD's transition completes. From then on a finished camera zoom
 * opens it too, while the hub's event can set it either way as long as the view is enabled.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;

namespace Backgammon.Client.Match.Hud.Settings;

/// <summary>The buttons for music, sound, turning the screen and leaving. The back key is the leave button.</summary>
public sealed class SettingsView : Row, ISettingsView
{
    private const float MutedAlpha = 0.3f;

    private readonly SettingsPresenter _presenter;
    private readonly IHudView _hud;
    private readonly IGameState _state;
    private readonly ICameraView _camera;
    private readonly GameplayEventManager _hub;
    private readonly Button _music;
    private readonly Button _sound;
    private readonly Button _rotate;

    public SettingsView(IHudView hud, IGameState state, ICameraView camera, GameplayEventManager hub)
        : base(Theme.SmallGap)
    {
        (_hud, _state, _camera, _hub, CrossAlign) = (hud, state, camera, hub, Align.Stretch);
        // The presenter receives this view before the button fields are set. That works because it
        // calls the view only from Enable and from clicks, not while it is being constructed.
        _presenter = App.Create<SettingsPresenter>(this);
        _music = AddButton(Icons.Music, _presenter.OnMuteMusicClicked);
        _sound = AddButton(Icons.Volume2, _presenter.OnSoundEffectClicked);
        _rotate = AddButton(Icons.RotateCwSquare, _presenter.RotateScreenOrientation);
        AddButton(Icons.LogOut, _presenter.OnExitClicked);
        SetRotateButtonInteractable(false);
    }

    public void UpdateView(AudioSettings model)
    {
        // The flags mean muted, not on: a true MusicState dims the icon to 0.3.
        _music.Alpha = model.MusicState ? MutedAlpha : 1;
        _sound.Alpha = model.SoundEffectState ? MutedAlpha : 1;
    }

    public void SetRotateButtonInteractable(bool interactable) => _rotate.Interactable = interactable;

    protected override void OnEnable()
    {
        _presenter.Enable(WhileEnabled);
        WhileEnabled.Listen<Action<bool>>(
            h => _hub.OnActivateRotateButton += h, h => _hub.OnActivateRotateButton -= h, SetRotateButtonInteractable);
        _hud.OnTransitionCompleted += HudTransitionCompleted;
    }

    protected override bool OnBackKey()
    {
        // Once the game has ended the key opens no panel, but it still counts as handled.
        if (!_state.IsGameEnded)
            _presenter.OnExitClicked();
        return true;
    }

    private Button AddButton(Glyph icon, Action onClick) =>
        Button.IconOnly(icon, onClick).Sized(null, null).Growing().With(button => button.NoCooldown = true).With(Add);

    private void HudTransitionCompleted()
    {
        // Heard once per subscription, so later changes of layout don't add another zoom listener.
        _hud.OnTransitionCompleted -= HudTransitionCompleted;
        WhileEnabled.Listen(h => _camera.OnZoomCompleted += h, h => _camera.OnZoomCompleted -= h, () => SetRotateButtonInteractable(true));
        SetRotateButtonInteractable(true);
        // Comes after the unlocking, because the rotation locks the button itself until the zoom
        // has completed. The other way round, the button would be open during the turn.
        if (Statics.IsPortraitDefaultScreenOrientation)
            _presenter.RotateScreenOrientation();
    }
}
