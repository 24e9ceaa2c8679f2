using System.Runtime.CompilerServices;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Timing;

namespace Backgammon.Engine.Animation;

/// <summary>
/// A change over time that belongs to a node. Awaiting it resumes when it completes or is killed, and is cancelled when the
/// node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly TaskCompletionSource _finished = new();
    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _onComplete;
    private double _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _realtime;

    /// <summary><paramref name="begin"/> runs when the tween first moves: it reads the start values and returns the setter.</summary>
    internal Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (Owner, _duration, _begin) = (owner, duration, begin);
        owner.App.Tweens.Add(this);
    }

    public bool IsPlaying => !_finished.Task.IsCompleted;

    public Task Finished => _finished.Task;

    internal Node Owner { get; }

    private float EndProgress => _yoyo && _loops % 2 == 0 ? 0 : 1;

    public TaskAwaiter GetAwaiter() => Finished.GetAwaiter();

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Func<float, float> ease) => Set(() => _ease = ease);

    public Tween SetDelay(float seconds) => Set(() => _elapsed = -seconds);

    /// <summary>Plays it so many times, or <see cref="Endless"/>; with yoyo every second pass runs backward.</summary>
    public Tween SetLoops(int count, bool yoyo = false) => Set(() => (_loops, _yoyo) = (count, yoyo));

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => Set(() => _realtime = true);

    public Tween OnComplete(Action completed) => Set(() => _onComplete += completed);

    /// <summary>Stops where it is or, to complete it, jumps to the end and runs the completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;
        var completed = complete ? _onComplete : null;
        _onComplete = null;
        if (complete)
            Apply(EndProgress);
        Guard.Raise(completed);
        _finished.TrySetResult();
    }

    internal void Step(Clock clock)
    {
        if (Owner.IsDestroyed)
            _finished.TrySetCanceled();
        if (!IsPlaying)
            return;
        _elapsed += _realtime ? clock.RealDeltaTime : clock.DeltaTime;
        if (_elapsed < 0)
            return;

        // Frame times add up to a hair less than the duration they are meant to reach.
        var passes = _duration > 0 ? _elapsed / _duration + 1e-5 : double.PositiveInfinity;
        if (double.IsInfinity(passes) || (_loops != Endless && passes >= _loops))
        {
            Kill(complete: true);
            return;
        }

        var progress = (float)(passes % 1);
        Apply(_yoyo && (long)passes % 2 == 1 ? 1 - progress : progress);
    }

    private void Apply(float progress)
    {
        try
        {
            (_apply ??= _begin())(_ease(progress));
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
            _finished.TrySetResult();
        }
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
