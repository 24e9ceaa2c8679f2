using System.Diagnostics.CodeAnalysis;

namespace Backgammon.Protocol.Transport;

/// <summary>One end of an ordered stream of messages. Its owner polls it from one thread; no member blocks, throws or calls back.</summary>
public interface ILink
{
    LinkState State { get; }

    /// <summary>Queues a message. On a link that has ended it is lost.</summary>
    void Send(byte[] message);

    bool TryReceive([NotNullWhen(true)] out byte[]? message);

    /// <summary>Ends the link once the messages already sent have left.</summary>
    void Close();

    /// <summary>From now on, closes the link when a message or what waits at either end goes past these.</summary>
    void Bound(LinkLimits limits);
}
