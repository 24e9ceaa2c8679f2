/*
 * Plays made-up videos: probing returns invented facts or a failed task, and opening hands out a
 * silent stream that paints one flat colour per read. Each stream counts itself into OpenStreams
 * when opened and out when disposed, so a test can spot one left open.
 */
using Backgammon.Engine.Audio.Output;
using Backgammon.Engine.Video;
using SkiaSharp;

namespace Backgammon.Testing.Platform;

/// <summary>A decoder that plays any address as plain coloured frames, on the test's clock.</summary>
public sealed class ScriptedVideo : IVideoDecoder
{
    public const double FrameRate = 10;

    private static readonly SKSizeI Size = new(16, 9);

    public double Seconds { get; set; } = 100;

    /// <summary>When set, preparing a video fails with this message.</summary>
    public string? Error { get; set; }

    public List<Uri> Requested { get; } = [];

    public int OpenStreams { get; private set; }

    public Task<VideoInfo> ProbeAsync(Uri source, CancellationToken cancellation)
    {
        Requested.Add(source);
        // The frame count is seconds times rate, cut to a whole number: 100 seconds at 10 gives
        // 1000 frames. An error comes back as a faulted task, not as a throw from the call itself.
        return Error is null
            ? Task.FromResult(new VideoInfo(source, Size, FrameRate, (long)(Seconds * FrameRate), HasSound: false))
            : Task.FromException<VideoInfo>(new IOException(Error));
    }

    public IVideoStream Open(VideoInfo video, long firstFrame)
    {
        OpenStreams++;
        return new Frames(this, firstFrame, video.FrameCount);
    }

    private sealed class Frames(ScriptedVideo owner, long next, long count) : IVideoStream
    {
        public bool HasEnded => next >= count;

        public string? Error => null;

        public SKImage? TryRead()
        {
            if (HasEnded)
                return null;

            using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
            // The hue runs from 180 towards 270 with the frame's position, so frame 500 of 1000
            // has hue 225. The increment moves the stream on, and a stream opened at a later frame
            // starts at that frame's colour.
            surface.Canvas.Clear(SKColor.FromHsl(180 + 90f * next++ / count, 50, 30));
            return surface.Snapshot();
        }

        public ISampleStream? OpenSound() => null;

        public void Dispose() => owner.OpenStreams--;
    }
}
