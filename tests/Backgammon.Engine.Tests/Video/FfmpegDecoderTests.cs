/*
 * Runs the decoder on a real clip that the `ffmpeg` program encodes into a temporary folder, so
 * that executable must be reachable by name. One test goes through probing, opening at a frame,
 * reading pictures and then reading sound, while the other gives the probe a text file.
 */
using System.Diagnostics;
using Backgammon.Engine.Video.Ffmpeg;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Video;

public sealed class FfmpegDecoderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly FfmpegDecoder _decoder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task FramesAndSoundComeFromThePointSought()
    {
        const string RedThenBlue = "color=red:64x36:30:d=1[a];color=blue:64x36:30:d=1[b];[a][b]concat;sine=d=2";
        var file = _folder.File("clip.mp4");
        using (var encoder = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-filter_complex", RedThenBlue, file]))
            await encoder.WaitForExitAsync();

        var video = await _decoder.ProbeAsync(new Uri(file), default);
        Assert.Equal((new SKSizeI(64, 36), 60), (video.Size, video.FrameCount));

        // Red fills frames 0 to 29 and blue 30 to 59, so opening at 27 must give three red frames
        // and then thirty blue.
        using var stream = _decoder.Open(video, firstFrame: 27);
        var colours = "";
        Assert.True(SpinWait.SpinUntil(() =>
        {
            using var frame = stream.TryRead();
            // A read without a frame adds nothing, so polling early does no harm. Comparing red
            // with blue leaves room for colour shifts from encoding.
            colours += frame?.PeekPixels().GetPixelColor(5, 5) is { } colour ? colour.Red > colour.Blue ? "r" : "b" : "";
            return stream.HasEnded;
        }, Patience));
        Assert.Equal(("rrr" + new string('b', 30), null), (colours, stream.Error));

        using var sound = stream.OpenSound()!;
        var samples = new float[1024];
        // The threshold keeps a buffer of pure silence from passing as the sine tone.
        Assert.True(SpinWait.SpinUntil(() => sound.Read(samples) > 0 && samples.Max() > 0.05, Patience));
    }

    [Fact]
    public async Task AFileThatIsNoVideoIsAnError()
    {
        await File.WriteAllTextAsync(_folder.File("clip.mp4"), "Not found");
        await Assert.ThrowsAsync<IOException>(() => _decoder.ProbeAsync(new Uri(_folder.File("clip.mp4")), default));
    }
}
