using Backgammon.Engine.Audio;
using Backgammon.Engine.Audio.Output;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using SkiaSharp;

namespace Backgammon.Engine.Video;

/// <summary>Plays a video and shows it as large as fits, keeping its shape.</summary>
public sealed class VideoPlayer(IVideoDecoder decoder, AudioSystem audio) : Node
{
    private Lifetime? _preparation;
    private VideoInfo? _video;
    private IVideoStream? _stream;
    private VoiceControl _sound = new();
    private SKImage? _picture;
    private long _frame;
    private double _framesDue;
    private bool _awaitsFirstFrame;
    private bool _isSeeking;

    public event Action? Ended;

    public event Action? SeekCompleted;

    public event Action<string>? Failed;

    public bool IsPrepared => _video is not null;

    public bool IsPlaying { get; private set; }

    public float Volume { get; set; } = 1;

    public long FrameCount => _video?.FrameCount ?? 0;

    public double FrameRate => _video?.FrameRate ?? 0;

    /// <summary>Setting it seeks; a negative value rewinds without <see cref="SeekCompleted"/>.</summary>
    public long Frame
    {
        get => _frame;
        set
        {
            _isSeeking = value >= 0;
            OpenAt(value);
        }
    }

    /// <summary>Stops what was playing and gets the video at an outside address ready. Only http and https are accepted.</summary>
    public void Prepare(string? url) => Prepare(WebGate.TryParse(url, out var address) ? address : null);

    /// <summary>Stops what was playing and gets one of the game's own files ready.</summary>
    public void PrepareFile(string path) => Prepare(new Uri(Path.GetFullPath(path, AppContext.BaseDirectory)));

    /// <summary>Does nothing until the video is prepared. After its end it plays from the start.</summary>
    public void Play()
    {
        if (_stream is null)
            OpenAt(0);
        IsPlaying = _stream is not null;
    }

    public void Pause() => (IsPlaying, _sound.IsPaused, _framesDue) = (false, true, 0);

    /// <summary>Forgets the video and clears the picture.</summary>
    public void Stop()
    {
        _preparation?.End();
        CloseStream();
        Show(null);
        (_video, _frame, IsPlaying, _isSeeking) = (null, 0, false, false);
    }

    protected override void Update()
    {
        if (IsPlaying && !_awaitsFirstFrame)
            _framesDue += App.Clock.RealDeltaTime * FrameRate;

        // A paused video shows no frame that was still due when it was paused.
        while ((_awaitsFirstFrame || (IsPlaying && _framesDue >= 1)) && _stream?.TryRead() is { } picture)
        {
            Show(picture);
            if (_awaitsFirstFrame)
                Arrive();
            else
                (_frame, _framesDue) = (_frame + 1, _framesDue - 1);
        }

        // When the decoder falls well behind, the sound and the clock wait for it.
        var mostLag = Math.Max(FrameRate / 4, 2);
        (_sound.Gain, _sound.IsPaused) = (Volume, !IsPlaying || _awaitsFirstFrame || _framesDue > mostLag);
        _framesDue = Math.Min(_framesDue, mostLag);
        if (_stream is { HasEnded: true })
            Finish(_stream.Error);
    }

    // Moving the node to another parent disables it for a moment, so the video is only held, not stopped.
    protected override void OnDisable() => _sound.IsPaused = true;

    protected override void OnDestroy() => Stop();

    protected override void Draw(SKCanvas canvas)
    {
        if (_picture is not null)
            canvas.DrawImage(_picture, LocalBounds.AspectFit(_picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void Prepare(Uri? source)
    {
        Stop();
        PrepareAsync(source, Lifetime.Restart(ref _preparation)).Forget();
    }

    private async Task PrepareAsync(Uri? source, Lifetime preparation)
    {
        // The outcome never comes inside the call, so the caller may subscribe after it.
        await preparation.NextFrame();
        try
        {
            _video = source is null
                ? throw new IOException("Only http and https videos can be played.")
                : await preparation.Await(decoder.ProbeAsync(source, preparation.Token));
            OpenAt(0);
        }
        catch (IOException error) when (!preparation.HasEnded)
        {
            Finish(error.Message);
        }
    }

    private void OpenAt(long frame)
    {
        if (_video is null)
            return;

        CloseStream();
        (_frame, _framesDue, _awaitsFirstFrame) = (Math.Clamp(frame, 0, _video.FrameCount - 1), 0, true);
        try
        {
            _stream = decoder.Open(_video, _frame);
            _sound = new VoiceControl { IsPaused = true };
            audio.Output?.Play(_stream.OpenSound, _sound);
        }
        catch (IOException error)
        {
            Finish(error.Message);
        }
    }

    private void Arrive()
    {
        var wasSeeking = _isSeeking;
        (_awaitsFirstFrame, _isSeeking) = (false, false);
        if (wasSeeking)
            Guard.Raise(SeekCompleted);
    }

    private void Finish(string? error)
    {
        CloseStream();
        IsPlaying = false;
        Arrive();
        if (error is null)
            Guard.Raise(Ended);
        else
            Guard.Raise(Failed, error);
    }

    private void CloseStream()
    {
        _sound.IsStopped = true;
        _stream?.Dispose();
        _stream = null;
    }

    private void Show(SKImage? picture)
    {
        _picture?.Dispose();
        _picture = picture;
        Invalidate();
    }
}
