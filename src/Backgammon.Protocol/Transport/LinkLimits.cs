namespace Backgammon.Protocol.Transport;

/// <summary>How much one end of a link holds for the other before it closes the link.</summary>
/// <param name="MessageBytes">The longest message it takes in.</param>
/// <param name="WaitingBytes">What may have arrived and not yet been taken.</param>
/// <param name="SendingBytes">What may have been sent and not yet left.</param>
public sealed record LinkLimits(int MessageBytes, long WaitingBytes, long SendingBytes)
{
    /// <summary>A client's own end, which trusts its server. No frame is longer than the codec reads, whatever the limit.</summary>
    public static readonly LinkLimits Trusting = new(int.MaxValue, long.MaxValue, long.MaxValue);
}
