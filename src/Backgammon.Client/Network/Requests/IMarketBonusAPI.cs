using Backgammon.Protocol.Account;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Network.Requests;

/// <summary>The store's bonus of free VIP time.</summary>
public interface IMarketBonusAPI
{
    /// <summary>The first answer is kept for the rest of the run.</summary>
    Task<MarketBonusDetailResponse> GetMarketBonusDetail(MarketType marketType);

    Task<ConsumeBonusResponse> ConsumeBonus(int keyId);
}
