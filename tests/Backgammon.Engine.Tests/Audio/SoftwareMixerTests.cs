/*
 * Renders the game's clips to sample buffers in memory and judges them by their loudest sample.
 * Play starts a clip on a new source; Peak then advances the audio system and renders block by
 * block, so successive calls hear successive stretches of the same sound. Exceptions from the
 * mixer go to _failures, which the tests check because a clip that cannot be read does not throw.
 * The block-size test builds mixers of its own to start from the same state each time.
 */
using Backgammon.Engine.Audio;
using Backgammon.Engine.Audio.Output;

namespace Backgammon.Engine.Tests.Audio;

public sealed class SoftwareMixerTests
{
    private const float BlockSeconds = 0.01f;

    private readonly List<Exception> _failures = [];
    private readonly SoftwareMixer _mixer;
    private readonly AudioSystem _audio;

    public SoftwareMixerTests()
    {
        _mixer = new SoftwareMixer(_failures.Add);
        _audio = new AudioSystem(_mixer);
    }

    [Fact]
    public void EveryEffectIsHeardAndLeavesHeadroom()
    {
        Assert.All(Directory.GetFiles(AudioSystem.ClipFolder), file =>
        {
            var source = Play(Path.GetFileNameWithoutExtension(file));
            // The clip is played to its end, with a block to spare, so that it does not add to the
            // peak of the next file.
            Assert.InRange(Peak(source.Clip!.Length + BlockSeconds), 0.03, 0.75);
        });
        Assert.Empty(_failures);
    }

    [Theory]
    [InlineData("rollDice")]
    [InlineData("music/findMatch")]
    public void ALoopSoundsPastItsEndUntilItIsMutedOrStopped(string name)
    {
        var source = Play(name, loop: true);
        // Starting 0.1 s before the end and discarding 0.15 s puts the next reading past the end,
        // where only a loop still sounds.
        source.Time = source.Clip!.Length - 0.1f;
        Peak(0.15f);
        Assert.True(Peak(0.5f) > 0.03);

        source.Mute = true;
        // The block in which the change takes effect may still carry sound, so it is rendered and
        // ignored before silence is required.
        Peak(BlockSeconds);
        Assert.Equal(0, Peak(0.2f));
        source.Mute = false;
        Assert.True(Peak(1) > 0.03);

        source.Stop();
        Peak(BlockSeconds);
        Assert.Equal(0, Peak(0.2f));
        Assert.Empty(_failures);
    }

    [Fact]
    public void SoundsThatPileUpStayInRangeAndALostFileCostsOnlyItself()
    {
        // No such file exists, so this clip should add one entry to _failures while the others
        // play on.
        _audio.CreateSource().PlayOneShot(new AudioClip("lost", "lost.ogg", 1));
        for (var i = 0; i < 10; i++)
            Play("move");

        // Ten copies started together must come close to full scale without passing 1.
        Assert.InRange(Peak(0.2f), 0.9, 1);
        Assert.Single(_failures);
    }

    [Fact]
    public void TheMixIsTheSameSampleForSampleInBlocksOfAnySize()
    {
        // Builds a fresh mixer and renders one second in blocks of the given size. Time is
        // advanced once, by 0, before rendering, so the block size is the one thing that differs
        // between calls.
        float[] Mixed(int blockFrames)
        {
            var mixer = new SoftwareMixer(_failures.Add);
            var audio = new AudioSystem(mixer);
            var music = audio.CreateSource();
            (music.Clip, music.Loop) = (audio.Clip("music/findMatch"), true);
            music.Play();
            // Another rate than the device's, so that the voice resamples across the blocks' edges.
            var effect = audio.CreateSource();
            (effect.Clip, effect.Pitch) = (audio.Clip("rollDice"), 1.3f);
            effect.Play();
            audio.Advance(0);

            var mix = new float[SoftwareMixer.SampleRate * SoftwareMixer.Channels];
            // The last block is cut to what remains when the size does not divide the second
            // evenly.
            for (var start = 0; start < mix.Length; start += blockFrames * SoftwareMixer.Channels)
                mixer.Render(mix.AsSpan(start, Math.Min(blockFrames * SoftwareMixer.Channels, mix.Length - start)));
            return mix;
        }

        var small = Mixed(256);
        Assert.True(small.Max(Math.Abs) > 0.03);
        // The comparison is exact: a position rounded at a block's edge would show up as a
        // differing sample.
        Assert.Equal(small, Mixed(1024));
        Assert.Equal(small, Mixed(441));
        Assert.Empty(_failures);
    }

    private AudioSource Play(string name, bool loop = false)
    {
        var source = _audio.CreateSource();
        (source.Clip, source.Loop) = (_audio.Clip(name), loop);
        source.Play();
        return source;
    }

    /// <summary>
    /// Returns the largest magnitude over the next stretch, counting negative samples too, so 0
    /// means pure silence. Advance comes before Render so that what a source was just told reaches
    /// the mixer before the block is made. The stretch is rounded up to whole blocks of 10 ms.
    /// </summary>
    private float Peak(float seconds)
    {
        var block = new float[(int)(SoftwareMixer.SampleRate * BlockSeconds) * SoftwareMixer.Channels];
        var peak = 0f;
        for (var time = 0f; time < seconds; time += BlockSeconds)
        {
            _audio.Advance(BlockSeconds);
            _mixer.Render(block);
            peak = Math.Max(peak, block.Max(Math.Abs));
        }

        return peak;
    }
}
