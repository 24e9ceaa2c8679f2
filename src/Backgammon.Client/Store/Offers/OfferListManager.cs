/*
 * Makes a card for each offer that still has time and deletes the others from the offer data. When
 * a card's countdown ends, DeleteOfferItem drops the offer from the list and destroys the card;
 * with the last child gone the row hides itself.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Offers;

/// <summary>The shop's limited-time offers, side by side. It is hidden while there is none.</summary>
public sealed class OfferListManager : Row
{
    private readonly OfferPackageData _offers;

    public OfferListManager(OfferPackageData offers) : base(Theme.Padding)
    {
        (_offers, CrossAlign, VisibleWhen) = (offers, Align.Stretch, () => Children.Count > 0);
        // Loops over a copy, since AddOfferPackage may delete an expired offer while the loop
        // runs.
        foreach (var offer in offers.OfferPackItems.ToList())
            AddOfferPackage(offer);
    }

    public void AddOfferPackage(OfferInfo offer)
    {
        if (offer.SecondsLeft() is > 0 and var left)
            Add(new OfferItem(offer, left, DeleteOfferItem).Growing());
        else
            _offers.Delete(offer.Id);
    }

    private void DeleteOfferItem(OfferItem card, int offerId)
    {
        _offers.OfferPackItems.RemoveAll(offer => offer.Id == offerId);
        card.Destroy();
    }
}
