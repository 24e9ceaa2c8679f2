/*
 * Lines up the play button, the seek bar and the full screen button, and fades the whole bar by
 * itself. It doesn't ask the video for its state: UVideoPlayer hands in the click actions and says
 * which icons to show and whether to hide. Once hiding is asked for, Update counts to HideTime,
 * lowers the alpha and finally lets the pointer through.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Client.Shell.Video;

/// <summary>The bar at the foot of a video. It fades away while the video plays.</summary>
internal sealed class VideoControls(Seekbar seekbar, Action togglePlay, Action toggleFullscreen) : View
{
    private const float HideTime = 2;
    private const float FadeRate = 5;
    private const float GoneAlpha = 0.05f;

    private readonly Button _playButton = Control(Icons.Play, togglePlay, Tone.Secondary);
    private readonly Button _fullscreenButton = Control(Icons.Maximize, toggleFullscreen, Tone.Quiet);
    private bool _hideUi;
    private float _timer;

    public void ShowPlaying(bool playing) => _playButton.WithIcon(playing ? Icons.Pause : Icons.Play);

    public void ShowFullScreen(bool fullScreen) => _fullscreenButton.WithIcon(fullScreen ? Icons.Minimize : Icons.Maximize);

    /// <summary>Shows the bar fully, and says whether it is to fade again.</summary>
    public void ResetUiHidingState(bool active)
    {
        Log.Info($"ResetUiHidingState{active}");
        (_hideUi, Alpha, PassThrough) = (active, 1, false);
    }

    /// <summary>
    /// Unmirrored keeps this order in a right-to-left language too.
    /// </summary>
    protected override Node Build() => new Row(Theme.Padding) { _playButton, seekbar.Growing(), _fullscreenButton }
        .Padded(Insets.Symmetric(Theme.Padding, 12))
        .Unmirrored();

    protected override void Update()
    {
        // The time is added only while hiding is on, because the first condition ends the check
        // otherwise.
        if (!_hideUi || (_timer += App.Clock.DeltaTime) < HideTime)
            return;

        // Each frame takes a share of what is left, about 8% at 60 frames a second, so the fade
        // slows towards the end. The limit of 1 keeps a frame longer than 0.2 seconds from pushing
        // the alpha below 0.
        Alpha = float.Lerp(Alpha, 0, Math.Min(App.Clock.DeltaTime * FadeRate, 1));
        // Such a fade nears 0 without reaching it, so below 0.05 it is cut off. PassThrough then
        // lets clicks reach the video under the invisible bar.
        if (Alpha < GoneAlpha)
            (Alpha, PassThrough, _hideUi, _timer) = (0, true, false, 0);
    }

    protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, Palette.Night.Fade(0.7f));

    private static Button Control(Glyph glyph, Action onClick, Tone tone) =>
        Button.IconOnly(glyph, onClick, tone).Small().With(button => button.NoCooldown = true);
}
