namespace Backgammon.Engine.Video;

/// <summary>Turns a web address or a local file into frames and sound.</summary>
public interface IVideoDecoder
{
    /// <exception cref="IOException">The video cannot be reached or read.</exception>
    Task<VideoInfo> ProbeAsync(Uri source, CancellationToken cancellation);

    /// <exception cref="IOException">The decoder cannot be started.</exception>
    IVideoStream Open(VideoInfo video, long firstFrame);
}
