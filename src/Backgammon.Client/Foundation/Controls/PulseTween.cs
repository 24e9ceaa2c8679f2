using Backgammon.Engine.Animation;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Swings a value to zero and back for as long as it is enabled, and then restores it.</summary>
public abstract class PulseTween(Func<float> get, Action<float> set, float duration) : Node
{
    protected override void OnEnable()
    {
        var rest = get();
        var pulse = this.Animate(get, set, 0, duration).SetEase(Ease.Linear).SetLoops(Tween.Endless, yoyo: true);
        WhileEnabled.OnEnd(() =>
        {
            pulse.Kill();
            set(rest);
        });
    }
}
