/*
 * Builds the command line for one run, starts it and exposes its raw output. Callers read Output
 * to its end, then ask FailureAsync how the run went; disposing kills a run that is still going.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Backgammon.Engine.Video.Ffmpeg;

/// <summary>One run of ffmpeg or ffprobe on one source, with no shell and no protocol but the source's own.</summary>
internal sealed class FfmpegProcess : IDisposable
{
    /// <summary>
    /// Fifteen seconds, for network reads and writes.
    /// </summary>
    private const string StallMicroseconds = "15000000";

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>
    /// Errors are read from the start, because a full error pipe would block the run.
    /// </summary>
    private FfmpegProcess(Process process) =>
        (_process, _errors, Output) = (process, process.StandardError.ReadToEndAsync(), process.StandardOutput.BaseStream);

    public Stream Output { get; }

    public static FfmpegProcess Start(string program, Uri source, double startSeconds, params string[] output)
    {
        string[] seek = startSeconds > 0 ? ["-ss", startSeconds.ToString("F3", CultureInfo.InvariantCulture)] : [];
        // The http and https protocols run over tcp and tls, so these must be listed too.
        string[] input = source.IsFile
            ? ["-protocol_whitelist", "file", "-i", "file:" + source.LocalPath]
            : ["-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", StallMicroseconds, "-i", source.AbsoluteUri];
        string[] verify = source.Scheme == Uri.UriSchemeHttps ? ["-tls_verify", "1"] : [];
        // The order matters to ffmpeg: options before the input apply to it, those after it to the
        // output. A seek placed here skips ahead in the source.
        var start = new ProcessStartInfo(program, ["-v", "error", .. seek, .. verify, .. input, .. output])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        // A proxy could not reach an address that means this machine.
        if (source.IsLoopback)
            start.Environment.Remove("http_proxy");

        try
        {
            return new FfmpegProcess(Process.Start(start)!);
        }
        catch (Win32Exception error)
        {
            // Becomes the exception type that IVideoDecoder promises.
            throw new IOException($"Videos need ffmpeg, and '{program}' could not be started.", error);
        }
    }

    /// <summary>Waits for the end of the run, and gives its last complaint if it failed.</summary>
    public async Task<string?> FailureAsync()
    {
        var errors = await _errors.ConfigureAwait(false);
        await _process.WaitForExitAsync().ConfigureAwait(false);
        // A failed run that wrote nothing gives an empty string, not null, so callers must test
        // for null.
        return _process.ExitCode == 0 ? null : errors.Trim().Split('\n')[^1];
    }

    public void Kill() => _process.Kill();

    public void Dispose()
    {
        // An abandoned run, such as a cancelled probe, would otherwise live on.
        Kill();
        Output.Dispose();
        _process.Dispose();
    }
}
