/*
 * Fetches the bonus details once and keeps them for later calls, while each consume request goes
 * to the server.
 */
using System.Globalization;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Network.Requests;

/// <inheritdoc cref="IMarketBonusAPI"/>
public sealed class MarketBonusAPI(IExtensionRest rest) : IMarketBonusAPI
{
    private MarketBonusDetailResponse? _detail;

    public async Task<MarketBonusDetailResponse> GetMarketBonusDetail(MarketType marketType)
    {
        // The kept answer is returned whatever marketType is passed. Calls made before the first
        // answer arrives each send their own request.
        if (_detail is not null)
            return _detail;
        var answer = await rest.Send(MarketBonusCommands.ExtCmd, MarketBonusCommands.GetBonusDetailsCmd, marketType.ToString());
        Log.Info($"Market Bonus Detail Response -> {answer}");
        // Kept only once it has parsed, so after a failure the next call asks again.
        return _detail = JsonAnswers.Read<MarketBonusDetailResponse>(answer);
    }

    public Task<ConsumeBonusResponse> ConsumeBonus(int keyId) => rest.Ask<ConsumeBonusResponse>(
        MarketBonusCommands.ExtCmd, MarketBonusCommands.ConsumeBonusCmd, keyId.ToString(CultureInfo.InvariantCulture));
}
