/*
 * Draws a progress bar with a percentage below it. EaseTo only stores a target, Update moves the
 * bar towards it frame by frame, and Complete fills it at once.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Menu.Loading;

/// <summary>Eases towards its target and counts in tens. The last tenth is kept for <see cref="Complete"/>.</summary>
public sealed class LoadingBar : View
{
    private const float EaseRate = 5;
    private const float EaseLimit = 0.9f;

    private readonly ProgressBar _bar = new() { Height = 26 };
    private float _target;

    /// <summary>
    /// Rounds to whole tens, halves to the even one: 0.25 gives 20 and 0.75 gives 80.
    /// </summary>
    public int Percent => (int)Math.Round(_bar.Value * 10, MidpointRounding.ToEven) * 10;

    public void EaseTo(float target) => _target = target;

    public void Complete() => _bar.Value = 1;

    protected override Node Build() => new Column(Theme.SmallGap)
    {
        _bar,
        new Label(() => Text.Digits($"{Percent}%"), TextStyles.Amount).CenterText(),
    };

    protected override void Update()
    {
        // From 0.9 on the easing stops, so a completed bar isn't drawn back to its target. The
        // clamp stops a long frame overshooting: 0.3 s would give a factor of 1.5.
        if (_bar.Value < EaseLimit)
            _bar.Value = float.Lerp(_bar.Value, _target, Math.Clamp(EaseRate * App.Clock.DeltaTime, 0, 1));
    }
}
