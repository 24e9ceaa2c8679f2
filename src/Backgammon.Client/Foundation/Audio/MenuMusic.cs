using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Audio;

/// <summary>The menus' music source: the playlist and the match search's loop. One routine owns it at a time.</summary>
internal sealed class MenuMusic(AudioSystem audio, AudioSource source, Random random, Lifetime lifetime)
{
    private const string FindMatchClip = "music/findMatch";
    private const float FadeRate = 5;
    private const float FastFadeRate = 6;
    private const float FadedIn = 0.99f;
    private const float FadedOut = 0.1f;
    private const float Ducked = 0.2f;
    private const float SecondsBeforeTheEnd = 3;
    private const float UnduckDelaySeconds = 0.8f;

    private static readonly string[] Playlist = ["music/menu_1", "music/menu_2", "music/menu_3"];

    private Lifetime? _routine;
    private Lifetime? _ducking;
    private Lifetime? _unducking;
    private int _index;
    private bool _isStopping;

    public void PlayRandom()
    {
        // Music that is only fading out doesn't count, or the screen that asks would be left in silence.
        if (source.IsPlaying && !_isStopping)
            return;

        _index = random.Next(Playlist.Length);
        Run(PlayList);
    }

    public void Change() => Run(async job =>
    {
        await LeaveClip(job);
        await PlayList(job);
    });

    public void PlayFindMatch() => Run(job => FadeIn(job, FindMatchClip));

    public void Stop()
    {
        Run(async job =>
        {
            await Fade(job, 0, FadedOut, FastFadeRate);
            source.Stop();
        });
        _isStopping = true;
    }

    public void Duck() => Fade(lifetime.Restart(ref _ducking), 0, Ducked, FastFadeRate).Forget();

    public async Task Unduck()
    {
        var job = lifetime.Restart(ref _unducking);
        await job.Wait(UnduckDelaySeconds);
        await Fade(job, 1, 1, FastFadeRate);
    }

    private void Run(Func<Lifetime, Task> routine)
    {
        _isStopping = false;
        // Left beside a fade, a duck would hold the volume between the two thresholds, and both routines would run for ever.
        _ducking?.End();
        _unducking?.End();
        routine(lifetime.Restart(ref _routine)).Forget();
    }

    private async Task PlayList(Lifetime job)
    {
        while (true)
        {
            await FadeIn(job, Playlist[_index]);
            await job.Until(() => source.Time >= source.Clip!.Length - SecondsBeforeTheEnd);
            await LeaveClip(job);
        }
    }

    private async Task LeaveClip(Lifetime job)
    {
        await Fade(job, 0, FadedOut, FadeRate);
        source.Stop();
        _index = (_index + 1) % Playlist.Length;
    }

    private Task FadeIn(Lifetime job, string clip)
    {
        (source.Clip, source.Volume, source.Loop) = (audio.Clip(clip), 0, true);
        source.Play();
        return Fade(job, 1, FadedIn, FadeRate);
    }

    private Task Fade(Lifetime job, float target, float threshold, float rate) =>
        job.Fade(() => source.Volume, volume => source.Volume = volume, target, threshold, rate);
}
