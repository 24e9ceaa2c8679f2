using Backgammon.Engine.Audio;
using Backgammon.Engine.Audio.Output;
using SDL;
using static SDL.SDL3;

namespace Backgammon.Desktop.Services;

/// <summary>Feeds the mixer's blocks to the sound device from a thread of its own. With no device the game plays silently.</summary>
internal sealed unsafe class SdlSpeakers : IDisposable
{
    private const int BlockFrames = 512;
    // About 58 ms of sound ahead: a feeder woken 30 ms late is still in time, as it was with shorter top-ups.
    private const int QueuedBlocks = 5;
    private const ulong TopUpNanoseconds = 20_000_000;

    private readonly SoftwareMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;

    // The feeder sleeps plainly between top-ups: a wait that another thread could end costs it more than all its mixing.
    private volatile bool _isClosing;

    public SdlSpeakers(SoftwareMixer mixer, Action<string> log)
    {
        _mixer = mixer;
        // ALSA fills the terminal with complaints on a machine with no sound card.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");

        _stream = Open();
        if (_stream is null)
        {
            log($"No sound device, so the game is silent: {SDL_GetError()}");
            // The dummy device takes the blocks at the right pace, which lets voices run out as they would.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open();
        }

        if (_stream is null)
            return;

        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        _ = Task.Run(() => Array.ForEach(Directory.GetFiles(AudioSystem.ClipFolder), mixer.Preload));
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoftwareMixer.Channels, freq = SoftwareMixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
    }

    private void Feed()
    {
        const int BlockSamples = BlockFrames * SoftwareMixer.Channels;
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        SDL_ResumeAudioStreamDevice(_stream);
        while (!_isClosing)
        {
            for (var queued = SDL_GetAudioStreamQueued(_stream); queued is >= 0 and < QueuedBlocks * BlockBytes; queued += BlockBytes)
            {
                _mixer.Render(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(_stream, (IntPtr)block, BlockBytes);
            }

            SDL_DelayNS(TopUpNanoseconds);
        }
    }
}
