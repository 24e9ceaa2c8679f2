using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Video;

namespace Backgammon.Client.Shell.Video;

/// <summary>The slider that follows a video and lets the player seek in it.</summary>
public sealed class Seekbar(VideoPlayer video) : View
{
    private const float ReleaseDelaySeconds = 0.1f;

    private readonly Slider _slider = new();

    /// <summary>Raised every frame of playback with the fraction played.</summary>
    public event Action<float>? Progressed;

    public event Action? SeekFinished;

    public float SeekbarValue { get => _slider.Value; set => _slider.Value = value; }

    /// <summary>From the press on the slider until shortly after the video has arrived at the new place.</summary>
    public bool IsDraggingKnob { get; private set; }

    public void Reset() => (SeekbarValue, IsDraggingKnob) = (0, false);

    public void TrySkip() => video.Frame = (long)(SeekbarValue * video.FrameCount);

    protected override Node Build()
    {
        _slider.ValueChanged += _ => IsDraggingKnob = true;
        _slider.Released += _ => TrySkip();
        video.SeekCompleted += () => SetDraggingKnobWithDelay().Forget();
        return _slider;
    }

    protected override void Update()
    {
        if (IsDraggingKnob || !video.IsPlaying)
            return;

        SeekbarValue = (float)video.Frame / video.FrameCount;
        Progressed?.Invoke(SeekbarValue);
    }

    private async Task SetDraggingKnobWithDelay()
    {
        await Lifetime.Wait(ReleaseDelaySeconds);
        IsDraggingKnob = false;
        SeekFinished?.Invoke();
    }
}
