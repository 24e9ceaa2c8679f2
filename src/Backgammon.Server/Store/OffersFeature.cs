/*
 * Answers the client's request for offers with those that the player may see and that have not
 * expired. List picks them from the settings, Row turns an offer into a record in the player's
 * language, and Date gives the moments one text form. Alongside go the player's registration date
 * and the server's time.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Store;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Store;

/// <summary>Lists the limited-time offers. The client works out which of them still run.</summary>
public sealed class OffersFeature(Accounts accounts, ServerSettings settings, TimeProvider clock) : IFeature
{
    public void Register(Handlers handlers) => handlers.Command(
        StoreCommands.OffersController, List, when: request => request.Params.GetText(StoreKeys.OperationType) == StoreKeys.GetOffersDate);

    /// <summary>
    /// The "u" format writes a Z but converts nothing, hence UtcDateTime: 12:00 at +03:30 comes out
    /// as 08:30:00Z.
    /// </summary>
    private static string Date(DateTimeOffset moment) => moment.UtcDateTime.ToString("u", CultureInfo.InvariantCulture);

    private static ParamObject Row(OfferSettings offer, string languageCode) => offer.Title.WriteTo(new()
    {
        [OfferKeys.Id] = offer.Id,
        [OfferKeys.Name] = offer.Title.En,
        [OfferKeys.Priority] = offer.Priority,
        [OfferKeys.ForVipUsers] = ParamValue.Flag(offer.VipOnly),
        [OfferKeys.OfferActiveTime] = offer.ActiveSeconds,
        [OfferKeys.ExpireData] = offer.Expires is { } end ? Date(end) : "",
        // With 0 the client would drop the offer.
        [OfferKeys.ExpireCount] = 1,
        [OfferKeys.DiscountPercend] = offer.DiscountPercent,
        [OfferKeys.OfferCoin] = offer.Coin,
        [OfferKeys.OfferVipDay] = offer.VipDays,
    }, OfferKeys.Title, languageCode);

    private void List(Request request)
    {
        var (account, now) = (accounts.Get(request.PlayerId), clock.GetUtcNow());
        // An offer without an end stays in: comparing null with <= gives false, which is negated.
        // Written as Expires > now, the test would drop it. An end equal to now counts as expired.
        var offers = settings.Store.Offers.Where(offer => (account.IsVip || !offer.VipOnly) && !(offer.Expires <= now));
        request.Session.Send(StoreCommands.GetOffers, new()
        {
            // True even for an empty list: false would end offers on that device for good.
            [OfferKeys.NewUsersOfferAllow] = true,
            [OfferKeys.RegisterDate] = Date(DateTimeOffset.FromUnixTimeSeconds(account.CreatedAt)),
            [OfferKeys.CurrentTimeStamp] = Date(now),
            [OfferKeys.OffersData] = new ParamObjectArray(offers.Select(offer => Row(offer, account.LanguageCode))),
        });
    }
}
