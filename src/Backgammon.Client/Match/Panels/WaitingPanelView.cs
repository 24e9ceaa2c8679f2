using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Match.Panels;

/// <summary>Dims the screen behind a spinner and takes all input. It starts hidden.</summary>
public sealed class WaitingPanelView : View, IWaitingPanelView
{
    private const int TickMs = 1000;
    private const float SpinnerSize = 88;

    private readonly Label _description = new Label(style: TextStyles.Heading).CenterText();
    private readonly Label _timer = new Label(style: TextStyles.Display).Colored(Palette.Gold).CenterText().Hidden();
    private Lifetime? _countdown;

    public WaitingPanelView() => (Active, TakesPointer) = (false, true);

    /// <summary>One second after the countdown has shown 0.</summary>
    public event Action? TimerFinished;

    public void Show(Text? text = null)
    {
        _description.Text = text ?? default;
        _description.Active = text is not null;
        Active = true;
    }

    public void Hide() => Active = false;

    // Each countdown has a fresh lifetime: one source shared by all, a stop made while none ran would end the next at its first second,
    // and the start gate would never hear that the wait was over.
    public void StartTimer(int duration) => CountDown(Lifetime.Restart(ref _countdown), duration).Forget();

    public void StopTimer()
    {
        if (_countdown is { HasEnded: false })
            Log.Info("Counting Stopped");
        _countdown?.End();
    }

    protected override Node Build() => new Panel(Theme.DialogRadius)
    {
        new Column(Theme.Padding) { new Spinner(SpinnerSize).Aligned(Align.Center), _description, _timer },
    }.Trimmed().Padded(Theme.Margin).Centered().With(panel => (panel.MinWidth, panel.MaxWidth) = (280, 520));

    protected override void Draw(SKCanvas canvas) => canvas.DrawColor(SKColors.Black.Fade(0.5f), SKBlendMode.SrcOver);

    private async Task CountDown(Lifetime countdown, int duration)
    {
        _timer.Active = true;
        for (var counter = duration; counter >= 0; counter--)
        {
            _timer.Text = counter;
            await countdown.Delay(TickMs);
        }

        countdown.End();
        Guard.Raise(TimerFinished);
    }
}
