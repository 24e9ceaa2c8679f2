using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>One limited-time offer of coins and VIP days.</summary>
public sealed class OfferInfo(ParamObject record)
{
    public int Id { get; } = record.GetInt(OfferKeys.Id);
    public string Name { get; } = record.GetText(OfferKeys.Name);
    public int Priority { get; } = record.GetInt(OfferKeys.Priority);
    public bool ForVipUsers { get; } = record.GetInt(OfferKeys.ForVipUsers) != 0;

    /// <summary>For how many seconds after registration the offer runs.</summary>
    public int OfferActiveTime { get; } = record.GetInt(OfferKeys.OfferActiveTime);

    /// <summary>The seconds that were left when the server answered.</summary>
    public long OfferTimeout { get; set; } = record.GetLong(OfferKeys.OfferTimeout);

    public int ExpireCount { get; } = record.GetInt(OfferKeys.ExpireCount);
    public string Title => TitleIn("");
    public int DiscountPercend { get; } = record.GetInt(OfferKeys.DiscountPercend);
    public int OfferCoin { get; } = record.GetInt(OfferKeys.OfferCoin);
    public int OfferVIPDay { get; } = record.GetInt(OfferKeys.OfferVipDay);

    /// <summary>The minimum date for an offer that has no expiry date.</summary>
    public DateTime ExpireData { get; } = ParseDate(record.GetString(OfferKeys.ExpireData));

    public string TitleIn(string languageCode) => record.GetTranslation(OfferKeys.Title, languageCode);

    internal static DateTime ParseDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : DateTime.MinValue;
}
