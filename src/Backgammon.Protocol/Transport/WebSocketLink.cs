/*
 * Carries whole messages between an owner that polls and a WebSocket served by RunAsync. Send puts
 * messages in _outgoing for SendAsync to write; ReceiveAsync joins the arriving parts and puts
 * whole messages in _incoming for TryReceive. Both directions run side by side, and when one ends,
 * CloseAfterAsync calls Close so that the other ends too. The queues, the byte counts, the limits
 * and the volatile state are shared between the owner's thread and the background tasks.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;

namespace Backgammon.Protocol.Transport;

/// <summary>A link over a WebSocket, at either end. Background tasks move the bytes; the owner only touches two queues.</summary>
/// <param name="onActivity">Called on a background thread when there is something new to poll.</param>
public sealed class WebSocketLink(WebSocketMessageType messageType, Action? onActivity = null) : ILink
{
    /// <summary>
    /// Counted in messages. When 64 wait unread, ReceiveAsync pauses at its write and stops reading
    /// the socket until TryReceive makes room.
    /// </summary>
    private const int IncomingLimit = 64;
    private const int OutgoingLimit = 16384;
    private const int ReadSize = 8192;
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(1);

    private readonly Channel<byte[]> _incoming = Channel.CreateBounded<byte[]>(IncomingLimit);
    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(OutgoingLimit);
    private readonly CancellationTokenSource _abort = new();
    private volatile LinkState _state;
    private volatile LinkLimits _limits = LinkLimits.Trusting;
    private long _waitingBytes;
    private long _sendingBytes;

    /// <summary>
    /// A closed link still reports Open while received messages wait, so an owner that stops
    /// polling at Closed does not lose the last ones. Failed is not masked.
    /// </summary>
    public LinkState State => _state is var state && state == LinkState.Closed && _incoming.Reader.Count > 0 ? LinkState.Open : state;

    /// <summary>The game connection is binary; every other socket speaks text.</summary>
    public static WebSocketMessageType MessageTypeAt(Uri address) =>
        address.AbsolutePath == WebPaths.GameSocket ? WebSocketMessageType.Binary : WebSocketMessageType.Text;

    public void Send(byte[] message)
    {
        // A peer that has stopped reading is dropped rather than buffered for.
        if (Interlocked.Add(ref _sendingBytes, message.Length) > _limits.SendingBytes || !_outgoing.Writer.TryWrite(message))
            Close();
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? message)
    {
        if (!_incoming.Reader.TryRead(out message))
            return false;
        Interlocked.Add(ref _waitingBytes, -message.Length);
        return true;
    }

    public void Bound(LinkLimits limits) => _limits = limits;

    public void Close()
    {
        // Completing the queue lets SendAsync finish what is already in it, and _abort cancels
        // whatever still runs after one second. TryComplete succeeds once, so further calls do not
        // restart the timer.
        if (_outgoing.Writer.TryComplete())
            _abort.CancelAfter(CloseTimeout);
    }

    /// <summary>Opens the socket and serves it until either end closes it. Network failures end the link and are not thrown.</summary>
    public async Task RunAsync(Func<CancellationToken, Task<WebSocket>> open)
    {
        try
        {
            using var connecting = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
            connecting.CancelAfter(ITransport.ConnectTimeout);
            using var socket = await open(connecting.Token);
            _state = LinkState.Open;
            await Task.WhenAll(CloseAfterAsync(ReceiveAsync(socket)), CloseAfterAsync(SendAsync(socket)));
        }
        catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            Close();
        }
        finally
        {
            // Open here means that the socket was opened at some point, so the end counts as
            // Closed; otherwise the connection never came about and it is Failed.
            _state = _state == LinkState.Open ? LinkState.Closed : LinkState.Failed;
            onActivity?.Invoke();
        }
    }

    private async Task CloseAfterAsync(Task direction)
    {
        try
        {
            await direction;
        }
        finally
        {
            Close();
        }
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadSize), _abort.Token);
            var limits = _limits;
            // Checked for unfinished messages as well, so an oversized one ends the link before it
            // has arrived whole.
            if (part.MessageType == WebSocketMessageType.Close
                || message.WrittenCount + part.Count > Math.Min(FrameCodec.MaxBytes, limits.MessageBytes))
            {
                return;
            }
            message.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;
            if (Interlocked.Add(ref _waitingBytes, message.WrittenCount) > limits.WaitingBytes)
                return;
            await _incoming.Writer.WriteAsync(message.WrittenSpan.ToArray(), _abort.Token);

            // A long message's buffer is not kept for the short ones that follow.
            message = message.Capacity > ReadSize ? new ArrayBufferWriter<byte>() : message;
            message.ResetWrittenCount();
            onActivity?.Invoke();
        }
    }

    private async Task SendAsync(WebSocket socket)
    {
        await foreach (var message in _outgoing.Reader.ReadAllAsync(_abort.Token))
        {
            await socket.SendAsync(message, messageType, endOfMessage: true, _abort.Token);
            // Counted down after the socket has taken the message, so the one being written still
            // counts towards SendingBytes.
            Interlocked.Add(ref _sendingBytes, -message.Length);
        }
        // Reached when the queue is completed and drained. Sends the close frame without awaiting
        // the peer's, which ReceiveAsync picks up.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }
}
