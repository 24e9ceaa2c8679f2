/*
 * Fixes the field names of the limited-time offers as compile-time constants, for the answer as a
 * whole and for the single offers in it. The name and the text of a constant differ only in the
 * first letter's case.
 */
namespace Backgammon.Protocol.Catalogues;

/// <summary>Keys of the limited-time offers answer and of its rows.</summary>
public static class OfferKeys
{
    public const string NewUsersOfferAllow = "newUsersOfferAllow";
    public const string OffersData = "offersData";
    public const string RegisterDate = "registerDate";
    public const string CurrentTimeStamp = "currentTimeStamp";

    public const string Id = "id";
    public const string Priority = "priority";
    public const string ExpireData = "expireData";
    public const string OfferActiveTime = "offerActiveTime";
    public const string ExpireCount = "expireCount";
    public const string ForVipUsers = "forVipUsers";
    public const string OfferTimeout = "offerTimeout";
    public const string Name = "name";
    public const string Title = "title";
    /// <summary>
    /// The spelling with a "d" at the end is part of the key, so correcting it here alone would
    /// stop the match with the other end.
    /// </summary>
    public const string DiscountPercend = "discountPercend";
    public const string OfferCoin = "offerCoin";
    public const string OfferVipDay = "offerVipDay";
}
