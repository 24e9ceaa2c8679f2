/*
 * Joins two ends in memory, each putting its messages straight into the other's inbox, stamped
 * with the time they fall due. Nothing runs in the background: dialling, timing out and noticing
 * the other end's close all happen when State is read, which TryReceive does too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Backgammon.Protocol.Transport.Memory;

/// <summary>One end of a link in memory. The client's end dials when it is first polled.</summary>
internal sealed class MemoryLink(MemoryTransport transport, Uri address) : ILink
{
    // A null message is the other end's close, which travels behind its last message.
    private readonly Queue<(DateTimeOffset Due, byte[]? Message)> _inbox = [];
    /// <summary>
    /// Starts the connect timeout, which Dial checks only during a stall.
    /// </summary>
    private readonly DateTimeOffset _created = transport.Clock.GetUtcNow();
    private MemoryLink? _peer;
    private LinkState _state;
    private LinkLimits _limits = LinkLimits.Trusting;
    private long _waitingBytes;

    public LinkState State
    {
        get
        {
            if (_state == LinkState.Connecting)
                Dial();
            if (HasArrival && _inbox.Peek().Message is null)
                End();
            return _state;
        }
    }

    private DateTimeOffset Now => transport.Clock.GetUtcNow();

    /// <summary>
    /// Looks at the head alone, so no message overtakes an earlier one.
    /// </summary>
    private bool HasArrival => !transport.IsStalled && _inbox.TryPeek(out var next) && next.Due <= Now;

    public void Send(byte[] message) => Post(message);

    public bool TryReceive([NotNullWhen(true)] out byte[]? message)
    {
        message = State == LinkState.Open && HasArrival ? _inbox.Dequeue().Message : null;
        _waitingBytes -= message?.Length ?? 0;
        return message is not null;
    }

    public void Bound(LinkLimits limits) => _limits = limits;

    public void Close()
    {
        // Must precede End, since Post sends nothing from an end that isn't open.
        Post(null);
        End();
    }

    /// <summary>
    /// Ends both sides at once and discards undelivered messages, unlike Close, which lets the
    /// other end read what was sent.
    /// </summary>
    public void Cut()
    {
        End();
        _peer?.End();
    }

    private void Dial()
    {
        if (!transport.IsStalled)
        {
            _peer = new MemoryLink(transport, address) { _peer = this, _state = LinkState.Open };
            // Both ends are open before Accept runs, so what the server sends from within it
            // reaches the inbox.
            _state = LinkState.Open;
            if (transport.Reach(address)?.Accept(address, _peer) != true)
                _state = LinkState.Failed;
        }
        else if (Now - _created >= ITransport.ConnectTimeout)
        {
            _state = LinkState.Failed;
        }
    }

    private void Post(byte[]? message)
    {
        if (_state != LinkState.Open || _peer?._state != LinkState.Open)
            return;
        if (message is not null && _peer.Refuses(message))
        {
            // The receiver enforces its own limits: it drops its inbox, and its close reaches this
            // sender after the latency.
            _peer.Close();
            return;
        }
        _peer._inbox.Enqueue((Now + transport.Latency, message));
        _peer._waitingBytes += message?.Length ?? 0;
    }

    /// <summary>
    /// Counts messages still under way too. With a waiting limit of 100 and 60 bytes queued, 40
    /// more fit and 41 don't.
    /// </summary>
    private bool Refuses(byte[] message) =>
        message.Length > _limits.MessageBytes || _waitingBytes + message.Length > _limits.WaitingBytes;

    private void End()
    {
        // A link that never opened ends as Failed, an open one as Closed; repeated calls change
        // nothing.
        _state = _state is LinkState.Open or LinkState.Closed ? LinkState.Closed : LinkState.Failed;
        _inbox.Clear();
        _waitingBytes = 0;
    }
}
