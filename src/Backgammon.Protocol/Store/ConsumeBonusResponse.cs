using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Store;

/// <summary>The subscription after taking the free VIP time, in Unix seconds.</summary>
public sealed record ConsumeBonusResponse : Response
{
    public int StartOfSubscription { get; init; }

    public int EndOfSubscription { get; init; }

    public bool IsVip { get; init; }
}
