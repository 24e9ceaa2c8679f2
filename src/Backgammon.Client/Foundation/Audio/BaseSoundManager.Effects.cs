/*
 * Offers one method for each sound effect and routes it to one of the sources that the other half
 * of the class creates. PlayMain uses the pool on the first mixer, PlaySecond and PlayLogged the
 * pool on the Tarnwick mixer, and PlaySingle that mixer's single source. Looping is a state of the
 * first pool's current source, which most play paths clear before they start a clip.
 */
using System.Runtime.CompilerServices;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Foundation.Audio;

public sealed partial class BaseSoundManager
{
    /// <summary>
    /// The clips are numbered from 1, the callers' indices from 0: index 0 plays card_1 and 3 plays
    /// card_4. For -1, Next(4) draws 0 to 3 first, so a random pick stays in the same range.
    /// </summary>
    private const int CardSounds = 4;

    public void PlaySimpleClickSound() => PlayMain("click");
    public void PlaySimpleBackSound() => PlayMain("back");
    public void PlayBuyCoinClickSound() => PlayMain("buyCoin");
    public void PlayBuyThingsClickSound() => PlayMain("buyThings");
    public void PlayVsSound() => PlayMain("vs");
    public void PlayTickSound() => PlayMain("tick");
    public void PlayFoundPlayerSound() => PlayMain("foundPlayer");
    public void PlayJoinedPlayerSound() => PlayMain("joinedPlayer");
    public void PlayWhooshSound() => PlayMain("whoosh");
    public void PlayCoinLoseSound() => PlayMain("coinLose");
    public void PlayCoinLowSound() => PlayMain("coinLow");
    public void PlayCoinMassSound() => PlayMain("coinMass");
    public void PlayCameraTakeSound() => PlayMain("camera");
    public void PlayLoginSound() => PlayMain("login");

    /// <summary>
    /// Uses the same clip as PlayMoneyBonusSound, so a change to that clip is heard in both places.
    /// </summary>
    public void PlayGetCoinSound() => PlaySecond("moneyBonus");
    public void PlayMoneyBonusSound() => PlaySecond("moneyBonus");
    public void PlayVictorySound() => PlaySecond("victory");

    public void PlayWinResultSound() => PlaySecond("winGame");
    public void PlayGetRoundSound() => PlaySecond("chime");
    public void PlayRoundSlideSound() => PlaySecond("slide");
    public void PlayRoundWinSound() => PlaySecond("winRound");
    public void PlayRoundLoseSound() => PlaySecond("loseRound");
    public void PlayCollectCardsSound() => PlaySecond("collectCards");
    public void PlayTrumpDustSound() => PlaySecond("trumpDust");
    public void PlayTrumpIceSound() => PlaySecond("trumpIce");
    public void PlayTrumpFireSound() => PlaySecond("trumpFire");

    public void PlayZarnikSound() => PlaySingle("zarnik");
    public void PlayTurnSound() => PlaySingle("turnChange");
    public void PlayLoseSound() => PlaySingle("loseGame");

    /// <summary>Plays card sound 0 to 3, or for -1 any of them.</summary>
    public void PlayCardSound(int index) => PlaySecond($"card_{(index == -1 ? App.Random.Next(CardSounds) : index) + 1}");

    public void PlayHitSound() => PlayLogged("hit");
    public void PlayWinAudioCheerSound() => PlayLogged("cheer");

    /// <summary>
    /// Starts the clip directly on the pool's current source, without clearing its loop, and then
    /// starts the background playlist if no music is playing.
    /// </summary>
    public void PlayBoomSound()
    {
        Play(_sfx.Current, "boom");
        PlayRandomBGMusic();
    }

    public void HandleSfxIndex() => _sfx.Advance();
    public void HandleSfxTarnwickIndex() => _tarnwickSfx.Advance();
    /// <summary>
    /// Affects only the current source of the first pool. Calling it ahead of PlayMain has no
    /// lasting effect on that source, since PlayMain clears the loop first.
    /// </summary>
    public void LoopIt() => _sfx.Current.Loop = true;
    public void UnLoopIt() => _sfx.Current.Loop = false;

    private void PlayMain(string clip)
    {
        UnLoopIt();
        _sfx.Play(_audio.Clip(clip));
    }

    /// <summary>
    /// The loop cleared here is that of the first pool, although the clip plays in the second. A
    /// looping effect on the current source therefore ends its repeats when one of these sounds
    /// starts.
    /// </summary>
    private void PlaySecond(string clip)
    {
        UnLoopIt();
        _tarnwickSfx.Play(_audio.Clip(clip));
    }

    /// <summary>
    /// These clips share one source, so each new one takes the place of the clip set before.
    /// </summary>
    private void PlaySingle(string clip)
    {
        UnLoopIt();
        Play(_tarnwickSingle, clip);
    }

    /// <summary>
    /// The compiler fills in operation with the name of the calling method, so the log shows
    /// PlayHitSound and the clock's seconds. A helper placed in between would put its own name
    /// there. This path leaves the loop flag alone.
    /// </summary>
    private void PlayLogged(string clip, [CallerMemberName] string operation = "")
    {
        Log.Info(FormattableString.Invariant($"{operation} {App.Clock.Time.TotalSeconds}"));
        _tarnwickSfx.Play(_audio.Clip(clip));
    }

    /// <summary>
    /// The clip has to be assigned before Play, which starts whatever the source holds.
    /// </summary>
    private void Play(AudioSource source, string clip)
    {
        source.Clip = _audio.Clip(clip);
        source.Play();
    }
}
