using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>Plays one of the <see cref="SoundEffects"/>, unless effects are muted.</summary>
public sealed class GameSounds(AudioSystem audio, NormalAudioEvent audioEvent, SoundEffects effects)
{
    /// <summary>On a given source the sound cuts off that source's last one; without one it overlaps whatever is playing.</summary>
    public void Play(string id, AudioSource? source = null) =>
        audioEvent.Play(source ?? audio.CreateSource(), effects[id], AudioEvent.AudioType.Effect);
}
