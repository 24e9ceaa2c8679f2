using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Animation;

/// <summary>A node's animations by name. One plays at a time.</summary>
public sealed class Animator(Node owner)
{
    private readonly Dictionary<string, (float Length, Action<float> Apply)> _clips = [];
    private Tween? _playing;

    /// <summary>The seconds that the animation triggered last takes.</summary>
    public float CurrentLength { get; private set; }

    /// <summary>Defines an animation as a function of its progress, from 0 to 1.</summary>
    public Animator On(string trigger, float seconds, Action<float> apply)
    {
        _clips[trigger] = (seconds, apply);
        return this;
    }

    public bool HasTrigger(string trigger) => _clips.ContainsKey(trigger);

    /// <summary>Plays the animation from its first pose, in place of the running one. An unknown name is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (!_clips.TryGetValue(trigger, out var clip))
            return;
        _playing?.Kill();
        CurrentLength = clip.Length;
        clip.Apply(0);
        _playing = owner.Animate(clip.Length, clip.Apply).SetEase(Ease.Linear);
    }
}
