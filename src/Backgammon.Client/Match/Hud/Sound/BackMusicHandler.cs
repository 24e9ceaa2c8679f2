/*
 * Starts a random looping piece when the starter reports that the orientation was chosen. After
 * that the piece keeps running: an AudioSettings signal only mutes or unmutes its source, and a
 * change of IsGameEnded sets the volume to 0.3.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Match.Hud.Sound;

/// <summary>Plays one of the match's pieces, silently while the music is off, and softly once a round has ended.</summary>
public sealed class BackMusicHandler(
    NormalAudioEvent audioEvent, Musics musics, IGameState state, IGameStarter starter, IPreferences preferences) : Node
{
    private const float VolumeAfterEnd = 0.3f;

    /// <summary>
    /// Created at first use and then kept, with the node's lifetime token passed along.
    /// </summary>
    public AudioSource Source => field ??= App.Audio.CreateSource(null, Lifetime.Token);

    /// <summary>
    /// A missing preference counts as 1, so the music is audible until the player switches it off.
    /// </summary>
    public void SetupAudio()
    {
        (Source.Loop, Source.Mute) = (true, preferences.GetInt(PrefKeys.MusicToggle, 1) == 0);
        // Next gives 0 to count - 1, and the keys count from 1: with three pieces they are back_1
        // to back_3.
        audioEvent.Play(Source, musics[$"back_{App.Random.Next(musics.GetListCount()) + 1}"], AudioEvent.AudioType.Music);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(h => starter.ChosenOrientation += h, h => starter.ChosenOrientation -= h, SetupAudio);
        App.Signals.Subscribe<AudioSettings>(WhileEnabled, settings =>
        {
            Log.Info($"{settings.MusicState}");
            Source.Mute = settings.MusicState;
        });
        state.Observe(WhileEnabled, nameof(IGameState.IsGameEnded), () => Source.Volume = VolumeAfterEnd);
    }
}
