/*
 * Reads gift packs from server rows into the inherited list, where a look-up returns the first
 * with the given Id or throws.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The gift packs.</summary>
public sealed class GiftPackData : Catalogue<GiftPackItem>
{
    public GiftPackItem Item(int id) => Items.First(pack => pack.Id == id);

    protected override GiftPackItem Read(ParamObject row) => new(row.GetInt(CatalogueKeys.Id), row.GetText(CatalogueKeys.Name));
}
