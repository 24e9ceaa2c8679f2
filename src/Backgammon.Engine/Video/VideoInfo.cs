using SkiaSharp;

namespace Backgammon.Engine.Video;

/// <summary>A video that has been looked at and can be played.</summary>
public sealed record VideoInfo(Uri Source, SKSizeI Size, double FrameRate, long FrameCount, bool HasSound);
