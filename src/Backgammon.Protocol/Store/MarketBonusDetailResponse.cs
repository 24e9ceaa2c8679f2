using Backgammon.Protocol.Requests;

namespace Backgammon.Protocol.Store;

/// <summary>The free VIP time on offer.</summary>
public sealed record MarketBonusDetailResponse : Response
{
    /// <summary>The key by which the bonus is taken.</summary>
    public int Id { get; init; }

    public int FreeVipTime { get; init; }
}
