using Backgammon.Protocol.Catalogues;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Players;

/// <summary>The avatars, board skins and chat packs that players have bought.</summary>
public sealed class Inventory
{
    private readonly Ledger _ledger;
    private readonly Database _database;
    private readonly CatalogueSettings _catalogue;
    private readonly TimeProvider _clock;

    public Inventory(Ledger ledger, Database database, ServerSettings settings, TimeProvider clock)
    {
        (_ledger, _database, _catalogue, _clock) = (ledger, database, settings.Catalogue, clock);
        database.Migrate("inventory", """
            CREATE TABLE items (
                account INTEGER NOT NULL REFERENCES accounts, type INTEGER NOT NULL, item INTEGER NOT NULL, until INTEGER NOT NULL,
                PRIMARY KEY (account, type, item))
            """);
    }

    /// <summary>What the player has bought of one kind, without the rentals that have run out.</summary>
    public List<OwnedItem> List(int playerId, ItemType type) => _database.Query(
        $"SELECT item, until FROM items WHERE account = {playerId} AND type = {(int)type} AND until > {_clock.UnixSeconds()} ORDER BY item",
        row => new OwnedItem(row.Int("item"), row.Long("until")));

    /// <summary>The item is free, or the player has bought it.</summary>
    public bool Has(int playerId, ItemType type, int itemId) =>
        PriceOf(type, itemId) == 0 || List(playerId, type).Any(item => item.Id == itemId);

    /// <summary>Null for an item that is not in the catalogue.</summary>
    public int? PriceOf(ItemType type, int itemId) => type switch
    {
        ItemType.Avatar => _catalogue.AvatarPrices.Cast<int?>().ElementAtOrDefault(itemId),
        ItemType.CardPack => _catalogue.BoardSkins.ElementAtOrDefault(itemId)?.Price,
        ItemType.MessagePack => _catalogue.MessagePacks.FirstOrDefault(pack => pack.Id == itemId)?.Price,
        ItemType.EmojiPack => _catalogue.EmojiPacks.FirstOrDefault(pack => pack.Id == itemId)?.Price,
        _ => null,
    };

    /// <summary>Charges the catalogue's price and hands the item over, both or neither.</summary>
    public PurchaseResult Buy(int playerId, ItemType type, int itemId)
    {
        if (PriceOf(type, itemId) is not { } price)
            return PurchaseResult.NoSuchItem;
        if (Has(playerId, type, itemId))
            return PurchaseResult.AlreadyHas;

        var until = type == ItemType.EmojiPack
            ? _clock.UnixSeconds() + _catalogue.EmojiPacks.First(pack => pack.Id == itemId).RentalSeconds
            : long.MaxValue;
        var isPaid = _database.TryTransaction(() =>
        {
            _database.Execute($"INSERT OR REPLACE INTO items VALUES ({playerId}, {(int)type}, {itemId}, {until})");
            return _ledger.TryBook(playerId, -price, $"buy {type} {itemId}");
        });
        return isPaid ? PurchaseResult.Bought : PurchaseResult.NotEnoughCoin;
    }
}
