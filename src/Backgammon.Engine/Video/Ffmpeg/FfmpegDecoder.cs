/*
 * Describes a video by running ffprobe, and opens it for decoding at a chosen frame. The size,
 * rate and frame count worked out in ProbeAsync are those of the decoded output, and FfmpegFrames
 * makes ffmpeg keep to them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Backgammon.Engine.Video.Ffmpeg;

/// <summary>Decodes with the machine's ffmpeg, through pipes.</summary>
public sealed class FfmpegDecoder : IVideoDecoder
{
    private const double FrameRate = 30;
    private const int LongestSide = 1280;
    private const string Entries = "stream=codec_type,width,height:format=duration";

    public async Task<VideoInfo> ProbeAsync(Uri source, CancellationToken cancellation)
    {
        using var probe = FfmpegProcess.Start("ffprobe", source, 0, "-show_entries", Entries, "-of", "json");
        using var output = new StreamReader(probe.Output);
        // Output is read to its end before the exit is awaited, since a full pipe would keep
        // ffprobe from finishing.
        var json = await output.ReadToEndAsync(cancellation).ConfigureAwait(false);
        if (await probe.FailureAsync().ConfigureAwait(false) is { } failure)
            throw new IOException(failure);

        // The web options also accept numbers written as strings, which is how ffprobe gives the
        // duration.
        var report = JsonSerializer.Deserialize<Report>(json, JsonSerializerOptions.Web);
        var picture = report?.Streams?.Find(track => track is { Width: > 0, Height: > 0 });
        if (picture is null || report is not { Format.Duration: > 0, Streams: { } tracks })
            throw new IOException("The file holds no video.");

        // Large pictures shrink and small ones keep their size: 2560 by 1440 gives a scale of 0.5
        // and 1280 by 720.
        var scale = Math.Min(1, (double)LongestSide / Math.Max(picture.Width, picture.Height));
        var size = new SKSizeI((int)Math.Ceiling(picture.Width * scale), (int)Math.Ceiling(picture.Height * scale));
        // A clip shorter than one frame still counts as one.
        var frames = Math.Max((long)(report.Format.Duration * FrameRate), 1);
        return new VideoInfo(source, size, FrameRate, frames, tracks.Exists(track => track.Kind == "audio"));
    }

    /// <summary>
    /// Frame 90 at 30 frames a second starts at 3 seconds.
    /// </summary>
    public IVideoStream Open(VideoInfo video, long firstFrame) => new FfmpegFrames(video, firstFrame / video.FrameRate);

    private sealed record Report(List<Track>? Streams, Container? Format);

    private sealed record Track([property: JsonPropertyName("codec_type")] string Kind, int Width, int Height);

    private sealed record Container(double Duration);
}
