/*
 * Feeds raw pixels to ffmpeg's standard input. The constructor starts the encoder, each Shoot
 * scales the captured screen into one reused bitmap and writes its bytes as a frame, and Dispose
 * ends the stream so that the clip is finished.
 */
using System.Diagnostics;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Clip;

/// <summary>Hands the frames of a game's screen to ffmpeg, which writes a small clip that the game's own player can play.</summary>
internal sealed class Film : IDisposable
{
    public const int FramesPerSecond = 15;

    private const int Width = 960;
    private const int Height = 540;

    private readonly Process _encoder;
    private readonly Stream _input;
    /// <summary>
    /// Its size and colour order must match what ffmpeg is told below, since raw video has no
    /// header: each frame is just the next 960 * 540 * 4 = 2,073,600 bytes.
    /// </summary>
    private readonly SKBitmap _frame = new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public Film(string path)
    {
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardInput = true, UseShellExecute = false };
        // Options before "-i" describe the raw input, those after it the output. The yuv420p
        // format needs an even width and height.
        string[] arguments =
        [
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "bgra", "-s", $"{Width}x{Height}", "-r", $"{FramesPerSecond}", "-i", "-",
            "-c:v", "libx264", "-preset", "slow", "-crf", "30", "-tune", "animation", "-pix_fmt", "yuv420p", "-movflags", "+faststart",
            path,
        ];
        Array.ForEach(arguments, start.ArgumentList.Add);
        _encoder = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg could not be started.");
        _input = _encoder.StandardInput.BaseStream;
    }

    /// <summary>Adds what the game shows now, for one frame of the clip.</summary>
    public void Shoot(TestHost game)
    {
        using var screen = game.Capture();
        using (var canvas = new SKCanvas(_frame))
        using (var picture = SKImage.FromBitmap(screen))
            canvas.DrawImage(picture, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        _input.Write(_frame.GetPixelSpan());
    }

    public void Dispose()
    {
        // Closing the input tells ffmpeg that no frames follow. Waiting for its exit before that
        // would hang.
        _input.Dispose();
        _encoder.WaitForExit();
        _frame.Dispose();
        if (_encoder.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg failed with exit code {_encoder.ExitCode}.");
        _encoder.Dispose();
    }
}
