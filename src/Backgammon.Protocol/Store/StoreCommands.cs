/*
 * Holds the shop's command names as constants, so that sender and handler can share one spelling.
 */
namespace Backgammon.Protocol.Store;

/// <summary>Extension commands of the shop and its offers.</summary>
public static class StoreCommands
{
    public const string ChangeCardPack = "changeCardPack";
    /// <summary>
    /// Unlike its neighbours this value starts with a capital, which an exact comparison needs.
    /// </summary>
    public const string OffersController = "OffersController";
    public const string GetOffers = "getOffers";
    public const string GetSpecialOffer = "getSpecialOffer";
    public const string GetAnnouncementRequest = "getAnnouncementRequest";
    public const string GetEventSpecialOffer = "getEventSpecialOffer";
}
