/*
 * Draws a ring whose state is set by a TimerPresenter, which this view creates with itself as the
 * target and calls on every Update. The presenter switches the ring on and off with the turn and
 * passes the clock's time to UpdateView, which acts once per new value and animates the fill in
 * between. IsRunning, FillAmount and Color hold what Draw shows.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud.Timers;

/// <summary>A ring around an avatar that empties with the turn, and blinks red at the end.</summary>
public sealed class TimerView : Node, ITimerView
{
    private const float Diameter = 106;
    private const float Radius = 48.5f;
    private const float BlinkSeconds = 0.5f;

    private static readonly DrawnPicture Glow = new(160, 160, canvas =>
        canvas.Circle(80, 80, 52, Brush.Solid(Palette.Turquoise.Fade(0.65f)).Blur(9)));

    private readonly TimerPresenter _presenter;
    private readonly VibrationSetting _vibration;
    private Tween? _timeAnimation;
    private Tween? _alarmAnimation;
    /// <summary>
    /// -1 means that no time has been shown. The presenter passes on no negative time, so the first
    /// value differs from it.
    /// </summary>
    private long _time = -1;

    public TimerView(bool isLocalPlayerTimer, IGameState state, VibrationSetting vibration) =>
        (_presenter, _vibration, Width, Height) = (new TimerPresenter(state, this, isLocalPlayerTimer), vibration, Diameter, Diameter);

    public bool IsRunning { get; private set => SetVisual(ref field, value); }

    public float FillAmount { get; private set => SetVisual(ref field, value); } = 1;

    public SKColor Color { get; private set => SetVisual(ref field, value); } = SKColors.White;

    public void UpdateView(long time, long maxTime)
    {
        // The presenter calls this on every Update. Without the check, the same value would
        // restart the one-second animation and repeat the vibration.
        if (time == _time)
            return;
        _time = time;
        // A fill still running from the turn before would drain the fresh turn's full ring.
        _timeAnimation?.Kill();
        // A full clock needs no animation. The early return also keeps a maxTime of 0 out of the
        // division below.
        if (time >= maxTime)
        {
            FillAmount = 1;
            return;
        }
        // Only even values from the alarm down vibrate: 4, 2 and 0.
        if (time <= TimerPresenter.AlarmSeconds && time % 2 == 0)
            _vibration.Vibrate(maxTime);
        // Runs for a second towards the share of time left, so 15 of 60 ends at 0.25. The cast
        // comes before the division, as whole numbers would give 0.
        _timeAnimation = this.Animate(() => FillAmount, fill => FillAmount = fill, (float)time / maxTime, 1).SetEase(Ease.Linear);
    }

    public void EnableTimer()
    {
        ResetAlarm();
        IsRunning = true;
    }

    public void DisableTimer()
    {
        _timeAnimation?.Kill();
        // Forgetting the last time shown, a clock that starts again at the value it stopped on still empties the full ring.
        (IsRunning, FillAmount, _time) = (false, 1, -1);
        ResetAlarm();
    }

    /// <summary>
    /// The presenter asks for this on each Update while the clock stands at 5, and the assignment
    /// on null keeps it to one blink. ResetAlarm clears the field, so a later turn can blink again.
    /// </summary>
    public void PlayAlarmAnimation() => _alarmAnimation ??=
        this.Animate(BlinkSeconds, t => Color = SKColors.White.Mix(SKColors.Red, t)).SetLoops(Tween.Endless, yoyo: true);

    protected override void OnEnable() => _presenter.Enable(App.Signals, WhileEnabled);

    protected override void Update() => _presenter.Update();

    protected override void Draw(SKCanvas canvas)
    {
        // Moves the origin to the centre, so the shapes below are given around 0, 0.
        using var centred = canvas.At(Diameter / 2, Diameter / 2);
        if (IsRunning)
            Glow.Draw(canvas, new SKRect(-80, -80, 80, 80));
        canvas.Circle(0, 0, Diameter / 2, Palette.Night);
        if (!IsRunning)
            return;
        var ring = new SKRect(-Radius, -Radius, Radius, Radius);
        using var paint = Brush.Solid(Color).Stroke(5).ToPaint(ring);
        // Starts at the top, at -90 degrees, and sweeps clockwise. A fill of 0.25 draws 90
        // degrees.
        canvas.DrawArc(ring, -90, 360 * FillAmount, useCenter: false, paint);
    }

    private void ResetAlarm()
    {
        // Killed before the colour is set, or a running blink could paint over the white.
        _alarmAnimation?.Kill();
        (_alarmAnimation, Color) = (null, SKColors.White);
    }
}
