/*
 * Keeps the gifts of every pack in one flat list, filled through Read, and filters it by pack on
 * demand.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The gifts of all gift packs.</summary>
public sealed class GiftItemData : Catalogue<GiftItem>
{
    /// <summary>
    /// Builds a new list per call, empty for an unknown pack.
    /// </summary>
    public IReadOnlyList<GiftItem> Item(int packId) => [.. Items.Where(gift => gift.GiftPackId == packId)];

    /// <summary>
    /// Throws for an unknown pack or gift.
    /// </summary>
    public GiftItem Item(int packId, int giftId) => Item(packId).First(gift => gift.GiftId == giftId);

    protected override GiftItem Read(ParamObject row) => new(
        row.GetInt(CatalogueKeys.Id), row.GetInt(CatalogueKeys.GiftId),
        row.GetInt(CatalogueKeys.GiftPackId), row.GetInt(CatalogueKeys.Price));
}
