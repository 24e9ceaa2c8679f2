using Backgammon.Engine.Audio.Output;
using SkiaSharp;

namespace Backgammon.Engine.Video;

/// <summary>A video's frames in order from some point on. Nothing here blocks.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>True once every frame has been read.</summary>
    bool HasEnded { get; }

    /// <summary>Why the frames stopped, if they stopped early.</summary>
    string? Error { get; }

    /// <summary>The next frame, which the caller then owns, or null while it is not ready.</summary>
    SKImage? TryRead();

    /// <summary>The sound from the same point on, which the caller then owns, or null when there is none.</summary>
    ISampleStream? OpenSound();
}
