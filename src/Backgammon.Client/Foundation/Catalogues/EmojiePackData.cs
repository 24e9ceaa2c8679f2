/*
 * Fills the list of emoji packs from server rows through Read; a look-up scans for the row's Id
 * and throws when none matches.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The emoji packs on sale.</summary>
public sealed class EmojiePackData : Catalogue<EmojiePackItem>
{
    public EmojiePackItem Item(int key) => Items.First(pack => pack.Id == key);

    protected override EmojiePackItem Read(ParamObject row) =>
        new(row.GetInt(CatalogueKeys.Id), row.GetText(CatalogueKeys.Name), row.GetInt(CatalogueKeys.Price), row.GetInt(CatalogueKeys.Time));
}
