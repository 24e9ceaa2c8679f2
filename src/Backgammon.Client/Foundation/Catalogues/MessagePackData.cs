/*
 * Reads the chat packs from server rows. The row's Id becomes PackageId, the key that Item
 * searches for, throwing when it is missing.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The chat message packs on sale.</summary>
public sealed class MessagePackData : Catalogue<MessagePackItem>
{
    public MessagePackItem Item(int key) => Items.First(pack => pack.PackageId == key);

    protected override MessagePackItem Read(ParamObject row) =>
        new(row.GetInt(CatalogueKeys.Id), row.GetText(CatalogueKeys.Name), row.GetInt(CatalogueKeys.Price));
}
