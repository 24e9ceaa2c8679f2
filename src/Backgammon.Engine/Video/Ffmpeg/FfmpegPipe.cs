/*
 * Moves blocks from a process to a reader that never waits. A background task fills a bounded
 * channel and pauses while it is full; that task also owns the process and disposes of it when it
 * ends.
 */
using System.Threading.Channels;

namespace Backgammon.Engine.Video.Ffmpeg;

/// <summary>Reads a run's output in blocks of one size, a few blocks ahead of their use. Disposing it ends the run.</summary>
internal sealed class FfmpegPipe<T> : IDisposable where T : class
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Channel<T> _blocks;

    public FfmpegPipe(FfmpegProcess process, int blockBytes, int blocksAhead, Func<byte[], T> convert)
    {
        _blocks = Channel.CreateBounded<T>(blocksAhead);
        _ = Task.Run(() => PumpAsync(process, new byte[blockBytes], convert));
    }

    /// <summary>
    /// Turns true only once the pump has stopped and the last block has been taken.
    /// </summary>
    public bool HasEnded => _blocks.Reader.Completion.IsCompleted;

    public string? Error { get; private set; }

    public T? TryRead() => _blocks.Reader.TryRead(out var block) ? block : null;

    public void Dispose()
    {
        // Cancelling kills the process and releases a pump that is waiting for room.
        _stop.Cancel();
        while (TryRead() is { } block)
            (block as IDisposable)?.Dispose();
    }

    private async Task PumpAsync(FfmpegProcess process, byte[] buffer, Func<byte[], T> convert)
    {
        try
        {
            using var kill = _stop.Token.Register(process.Kill);
            // A shorter read means the output has ended, and an incomplete last block is dropped.
            // The buffer is reused, so convert must copy what it keeps.
            while (await process.Output.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length)
                await _blocks.Writer.WriteAsync(convert(buffer), _stop.Token);
            Error = await process.FailureAsync();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            Error = error.Message;
        }
        finally
        {
            // Error is set before this, so a reader that sees HasEnded can rely on it.
            _blocks.Writer.Complete();
            process.Dispose();
        }
    }
}
