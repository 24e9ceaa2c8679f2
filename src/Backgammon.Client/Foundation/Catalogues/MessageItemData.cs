/*
 * Keeps the messages of all packs in one list, filled through Read. Look-ups by pack go through
 * GetMessageList, which settles the pack number first.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The ready-made chat messages, in their three packs.</summary>
public sealed class MessageItemData : Catalogue<MessageItem>
{
    public const int GeneralPack = 1;
    public const int ArgumentPack = 2;
    public const int FriendlyPack = 3;

    public IReadOnlyList<MessageItem> MessageItems => Items;

    /// <summary>
    /// Searches across packs, so if an Id occurs in several, the earliest row wins.
    /// </summary>
    public MessageItem Item(int key) => Items.First(message => message.Id == key);

    public MessageItem Item(int id, int packageId) => GetMessage(id, packageId);

    public MessageItem GetMessage(int id, int packageId) => GetMessageList(packageId).First(message => message.Id == id);

    /// <summary>An unknown pack number gives the general pack.</summary>
    public IReadOnlyList<MessageItem> GetMessageList(int packageId)
    {
        // Pack 3 stays 3, while 7 becomes 1; a look-up by pack therefore searches the general pack
        // instead of failing at once.
        var pack = packageId is ArgumentPack or FriendlyPack ? packageId : GeneralPack;
        return [.. Items.Where(message => message.PackageId == pack)];
    }

    /// <summary>
    /// Message keeps the row's plain text; the initializer then replaces the Text that was derived
    /// from it.
    /// </summary>
    protected override MessageItem Read(ParamObject row) => new(
        row.GetInt(CatalogueKeys.Id), row.GetInt(CatalogueKeys.PackageId),
        row.GetText(CatalogueKeys.Message), row.GetInt(CatalogueKeys.Type))
    {
        Text = row.GetTranslatedText(CatalogueKeys.Message),
    };
}
