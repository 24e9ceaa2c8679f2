using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Feedback;

/// <summary>Covers the screen and takes its clicks while an answer is pending. It has no time-out.</summary>
public sealed class WaitingPanel(IWaitingOverlay overlay) : PersistentSingleton<WaitingPanel>
{
    private const int Layer = 5000;
    private const float FadeSeconds = 0.3f;
    private const float BackgroundAlpha = 0.7f;
    private const float PulseAlpha = 0.3f;
    private const float PulseSeconds = 0.7f;

    /// <summary>Whether the last request that has taken effect was to show.</summary>
    public bool IsActive { get; private set; }

    /// <summary>May be called from any thread. The overlay changes in the next frame, in the order of the calls.</summary>
    public void DisplayWaitingDialog(bool display)
    {
        App.Log.Write(LogLevel.Info, $"DisplayWaitingDialog -> {display}");
        App.MainThread.Post(() => Display(display));
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
            return;

        SortOrder = Layer;
        overlay.Background.TakesPointer = true;
        overlay.Background.Alpha = overlay.Caption.Alpha = 0;
        Activate(false);
        AddRange([overlay.Background, overlay.Caption]);
    }

    private void Display(bool display)
    {
        IsActive = display;
        overlay.Background.KillTweens();
        overlay.Caption.KillTweens();
        if (display)
        {
            Activate(true);
            overlay.Background.FadeTo(BackgroundAlpha, FadeSeconds);
            overlay.Caption.FadeTo(1, FadeSeconds).OnComplete(Pulse);
        }
        else
        {
            overlay.Caption.FadeTo(0, FadeSeconds);
            overlay.Background.FadeTo(0, FadeSeconds).OnComplete(() => Activate(false));
        }
    }

    private void Pulse() => overlay.Caption.FadeTo(PulseAlpha, PulseSeconds).SetLoops(Tween.Endless, yoyo: true);

    private void Activate(bool active) => overlay.Background.Active = overlay.Caption.Active = active;
}
