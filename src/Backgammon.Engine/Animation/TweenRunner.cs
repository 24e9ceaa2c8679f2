using Backgammon.Engine.Nodes;
using Backgammon.Engine.Timing;

namespace Backgammon.Engine.Animation;

/// <summary>Steps an app's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public Tween[] Of(Node owner) => [.. _tweens.Where(tween => tween.Owner == owner && tween.IsPlaying)];

    public void Step(Clock clock)
    {
        // Tweens made by a callback begin with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Step(clock);
        _tweens.RemoveAll(tween => !tween.IsPlaying);
    }
}
