/*
 * Runs ffmpeg to get raw pixels and lets FfmpegPipe cut them into pictures. Sound comes from a
 * separate run that starts at the same second.
 */
using Backgammon.Engine.Audio.Output;
using SkiaSharp;

namespace Backgammon.Engine.Video.Ffmpeg;

/// <summary>The pictures of a video, at a steady rate and size.</summary>
internal sealed class FfmpegFrames : IVideoStream
{
    /// <summary>
    /// Pictures are large, 3,686,400 bytes at 1280 by 720, so few are held ready.
    /// </summary>
    private const int FramesAhead = 4;

    private readonly VideoInfo _video;
    private readonly double _startSeconds;
    private readonly FfmpegPipe<SKImage> _pipe;

    public FfmpegFrames(VideoInfo video, double startSeconds)
    {
        (_video, _startSeconds) = (video, startSeconds);
        var format = new SKImageInfo(video.Size.Width, video.Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // Scaling to exactly this size makes each picture fill one block of the pipe; another size
        // would shift all later ones.
        var filter = FormattableString.Invariant($"fps={video.FrameRate},scale={format.Width}:{format.Height}");
        var process = FfmpegProcess.Start(
            "ffmpeg", video.Source, startSeconds, "-an", "-vf", filter, "-pix_fmt", "bgra", "-f", "rawvideo", "-");
        // The pixels are copied because the pipe reuses its buffer.
        _pipe = new FfmpegPipe<SKImage>(process, format.BytesSize, FramesAhead, pixels => SKImage.FromPixelCopy(format, pixels));
    }

    public bool HasEnded => _pipe.HasEnded;

    public string? Error => _pipe.Error;

    public SKImage? TryRead() => _pipe.TryRead();

    public ISampleStream? OpenSound() => _video.HasSound ? new FfmpegSound(_video.Source, _startSeconds) : null;

    public void Dispose() => _pipe.Dispose();
}
