using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Audio;

/// <summary>Fades one exposed level of a mixer out and in. The direction asked for last wins.</summary>
internal sealed class MuteFader(AudioMixer mixer, string parameter, Lifetime lifetime)
{
    private const float Muted = -80;

    private Lifetime? _fade;

    public void Mute(float rate) => Start(Muted, AudioMixerGroup.SilentDecibels, rate);

    public void MuteAtOnce() => mixer.SetFloat(parameter, Muted);

    public void Start(float target, float threshold, float rate) => lifetime.Restart(ref _fade)
        .Fade(() => mixer.GetFloat(parameter) ?? 0, level => mixer.SetFloat(parameter, level), target, threshold, rate)
        .Forget();
}
