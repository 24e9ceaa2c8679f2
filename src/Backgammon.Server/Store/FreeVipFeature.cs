/*
 * Offers a free VIP period and grants it once per player and bonus id. Details tells the client
 * what the bonus is, Consume checks the request and grants it, and the player data carries a flag
 * for whether it has been used. The flag and the grant go by the same claim, which is recorded
 * together with the VIP time.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Store;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Store;

/// <summary>Gives each player one free VIP period.</summary>
public sealed class FreeVipFeature(Accounts accounts, Claims claims, Database database, ServerSettings settings) : IFeature
{
    private const string NoBonus = "There is no such bonus.";

    /// <summary>
    /// The id is part of the claim, so a new FreeVipId in the settings lets players who had the old
    /// bonus take the new one, and clears their UsedFreeWeekend flag.
    /// </summary>
    private string Claim => $"free vip {settings.Store.FreeVipId}";

    public void Register(Handlers handlers)
    {
        handlers.Json(MarketBonusCommands.ExtCmd, MarketBonusCommands.GetBonusDetailsCmd, _ => Details());
        handlers.Json(MarketBonusCommands.ExtCmd, MarketBonusCommands.ConsumeBonusCmd, Consume);
        handlers.BuildingPlayerData += (session, data) =>
            data[PlayerKeys.UsedFreeWeekend] = ParamValue.Flag(claims.Has(session.PlayerId, Claim));
    }

    // The client asks for this once a run, so it can't depend on the matches played: the claim checks them.
    private Response Details() => settings.Rewards.FreeVip
        ? new MarketBonusDetailResponse { Success = true, Id = settings.Store.FreeVipId, FreeVipTime = settings.Store.FreeVipSeconds }
        : Response.Refused(NoBonus);

    private bool HasPlayedEnough(int playerId) => accounts.Get(playerId).MatchCount >= settings.Rewards.FreeVipAfterMatches;

    private Response Consume(Request request)
    {
        if (!settings.Rewards.FreeVip || request.ContentAsInt != settings.Store.FreeVipId)
            return Response.Refused(NoBonus);
        if (!HasPlayedEnough(request.PlayerId))
            return Response.Refused($"The bonus comes after {settings.Rewards.FreeVipAfterMatches} matches.");

        // The refusal stands unless the transaction below gets the claim and replaces it.
        var answer = Response.Refused("The bonus has been used.");
        database.Transaction(() =>
        {
            // TryClaim both asks and records, so a repeated request stops here. It shares the
            // transaction with the VIP time so that neither is kept without the other.
            if (!claims.TryClaim(request.PlayerId, Claim))
                return;

            var vip = accounts.Update(request.PlayerId, account => account.WithVipTime(settings.Store.FreeVipSeconds));
            answer = new ConsumeBonusResponse
            {
                Success = true,
                StartOfSubscription = vip.VipStart,
                EndOfSubscription = vip.VipEnd,
                IsVip = vip.IsVip,
            };
        });
        return answer;
    }
}
