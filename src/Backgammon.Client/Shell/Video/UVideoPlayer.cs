/*
 * Takes one VideoPlayer through loading, playback and reset, and keeps the spinner, the failure
 * text and the controls in step with it. Both kinds of source go through Load, which resets,
 * starts the preparation and lets PlayWhenPrepared wait before StartPlayback. The _preparation
 * lifetime belongs to that wait, and a reset or a failure ends it. Clicks come in from the video
 * area and the controls, and progress from the Seekbar.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Video;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Shell.Video;

/// <summary>A video with its controls: click to pause, a seek bar, and full screen.</summary>
public sealed class UVideoPlayer : View
{
    private const float WatchedFraction = 0.7f;

    private readonly VideoPlayer _video;
    private readonly VideoControls _controls;
    /// <summary>
    /// The node that full screen moves to FullScreener and back. This view stays where it is and
    /// serves as the parent to return to.
    /// </summary>
    private readonly Node _area;
    private readonly Node _loadingImage = new Spinner(64).Centered().Hidden();
    private readonly Node _failure = new Label(Texts.Common.VideoUnavailable, TextStyles.Muted).Centered().Hidden();
    /// <summary>
    /// The step that started the last load, kept so that RestartPlayback can run it again. Before
    /// any load it is null, and a restart only resets.
    /// </summary>
    private Action? _prepare;
    private Lifetime? _preparation;
    private bool _alreadyWatched;

    public UVideoPlayer()
    {
        _video = App.Create<VideoPlayer>();
        Seekbar = new Seekbar(_video);
        _controls = new VideoControls(Seekbar, OnPointerClickHandler, ToggleFullscreen) { AlignY = Align.End, Active = false };
        _area = new VideoArea(this) { _video, _loadingImage, _failure, _controls };
        _video.Ended += OnEnded;
        _video.Failed += OnFailed;
        Seekbar.Progressed += OnProgressed;
        // After a seek the bar stays fully visible, and fades only once a click or a full screen
        // switch asks for it.
        Seekbar.SeekFinished += () => _controls.ResetUiHidingState(false);
    }

    /// <summary>Called once a playback, at 70%.</summary>
    public Action? OnWatchedHalf { get; set; }

    /// <summary>Called at 70%, and again at the real end.</summary>
    public Action? OnWatchedTillEnd { get; set; }

    public Seekbar Seekbar { get; }
    public bool IsFullScreen { get; private set; }

    public void SetVideo(string? url) => Load(() => _video.Prepare(url));

    /// <summary>Plays one of the game's own files.</summary>
    public void SetVideoClip(string path) => Load(() => _video.PrepareFile(path));

    public void RestartPlayback() => Load(_prepare);

    public void ResetVideoPlayer()
    {
        // Full screen is left first, so that _area is back under this view and the holder is
        // hidden before the rest is reset.
        if (IsFullScreen)
            ToggleFullscreen();
        // Ends a wait that may still run in PlayWhenPrepared, so that a load given up here doesn't
        // start playing later.
        _preparation?.End();
        _video.Stop();
        Seekbar.Reset();
        _controls.Active = _loadingImage.Active = _failure.Active = false;
    }

    public void StartPlayback()
    {
        _controls.Active = true;
        TogglePlayVideo();
        _controls.ResetUiHidingState(true);
    }

    public void TogglePlayVideo()
    {
        if (_video.IsPlaying)
            _video.Pause();
        else
            _video.Play();
        // Asks the video for its state after the switch, so the icon shows what really happened to
        // the playback.
        _controls.ShowPlaying(_video.IsPlaying);
    }

    public void OnPointerClickHandler()
    {
        // A seek lasts until shortly after the video has arrived, and a click in that time must
        // not pause or start it.
        if (Seekbar.IsDraggingKnob)
            return;

        // Read before the switch, so it stands for the state to come: a playing video is about to
        // pause and keeps its bar, a paused one is about to play and lets it fade.
        _controls.ResetUiHidingState(!_video.IsPlaying);
        TogglePlayVideo();
    }

    public void ToggleFullscreen()
    {
        IsFullScreen = !IsFullScreen;
        _controls.ResetUiHidingState(_video.IsPlaying);
        _controls.ShowFullScreen(IsFullScreen);
        // A parent asks the holder to take _area, and null asks it to put _area back.
        FullScreener.Instance?.ToggleFullscreen(_area, IsFullScreen ? this : null);
    }

    protected override Node Build() => _area;

    // In full screen the picture hangs under the holder, where closing the dialog would not reach it.
    protected override void OnDisable() => ResetVideoPlayer();

    private void Load(Action? prepare)
    {
        ResetVideoPlayer();
        if ((_prepare = prepare) is null)
            return;

        _loadingImage.Active = true;
        _prepare();
        // Restart puts a fresh lifetime into _preparation, where ResetVideoPlayer and OnFailed can
        // end it.
        PlayWhenPrepared(Lifetime.Restart(ref _preparation)).Forget();
    }

    private async Task PlayWhenPrepared(Lifetime preparation)
    {
        await preparation.Until(() => _video.IsPrepared);
        _loadingImage.Active = false;
        StartPlayback();
    }

    /// <summary>
    /// Ends the wait first, because a failed video must not reach StartPlayback.
    /// </summary>
    private void OnFailed(string message)
    {
        _preparation?.End();
        _loadingImage.Active = false;
        // A bare black area would leave the player waiting for a video that is never coming.
        _failure.Active = true;
        Log.Error(message);
    }

    private void OnProgressed(float fraction)
    {
        // Progress arrives with each frame of playback, so the flag is needed to report once: at
        // 0.69 nothing happens, at 0.7 both callbacks run, and then none until OnEnded clears the
        // flag.
        if (_alreadyWatched || fraction < WatchedFraction)
            return;

        OnWatchedHalf?.Invoke();
        _alreadyWatched = true;
        OnWatchedTillEnd?.Invoke();
    }

    private void OnEnded()
    {
        OnWatchedTillEnd?.Invoke();
        _video.Frame = -1;
        // Cleared so that playing the video again reports the 70% mark again.
        _alreadyWatched = false;
        _controls.ShowPlaying(false);
    }

    private sealed class VideoArea : Pressable
    {
        /// <summary>
        /// Without the cooldown a second click can follow at once, so a pause is quickly undone.
        /// </summary>
        public VideoArea(UVideoPlayer player) : base(player.OnPointerClickHandler) => NoCooldown = true;

        protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, SKColors.Black);
    }
}
