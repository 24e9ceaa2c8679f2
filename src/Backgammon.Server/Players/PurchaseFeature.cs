/*
 * Takes one purchase command, lets the inventory charge for the item and record it, then puts on
 * what can be worn and replies with the new balance. NamesAnItem stands before Buy, so Buy sees
 * only types and items that have a price in the catalogue.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;
using Backgammon.Server.Connections;

namespace Backgammon.Server.Players;

/// <summary>Sells avatars, board skins and chat packs for coins. A bought avatar or skin is worn at once, as the client shows it.</summary>
public sealed class PurchaseFeature(Accounts accounts, Inventory inventory) : IFeature
{
    /// <summary>
    /// Buy looks up its type here and would throw for one without an entry, so a new type in
    /// Inventory.PriceOf needs a key here too.
    /// </summary>
    private static readonly Dictionary<ItemType, string> ItemKeys = new()
    {
        [ItemType.Avatar] = PurchaseKeys.PlayerAvatar,
        [ItemType.CardPack] = PurchaseKeys.PlayerCardPack,
        [ItemType.MessagePack] = PurchaseKeys.PlayerMessagePack,
        [ItemType.EmojiPack] = PurchaseKeys.PlayerEmojiPack,
    };

    public void Register(Handlers handlers) => handlers.Command(PurchaseCommands.PurchaseItem, Buy, when: NamesAnItem);

    private static (ItemType Type, int Id) ItemOf(Request request) =>
        ((ItemType)request.Params.GetInt(PurchaseKeys.ItemType), request.Params.GetInt(PurchaseKeys.ItemId));

    private static Account Wearing(Account account, ItemType type, int id) => type switch
    {
        ItemType.Avatar => account with { AvatarCode = id },
        ItemType.CardPack => account with { CardPackCode = id },
        _ => account,
    };

    private bool NamesAnItem(Request request) => ItemOf(request) is var (type, id) && inventory.PriceOf(type, id) is not null;

    private void Buy(Request request)
    {
        var (type, id) = ItemOf(request);
        var result = inventory.Buy(request.PlayerId, type, id);
        // Runs after the purchase, so the returned account shows the balance after the charge. A
        // player who already has the item gets it put on as well; one who can't pay gets the
        // account back unchanged.
        var account = accounts.Update(request.PlayerId, buyer => result == PurchaseResult.NotEnoughCoin ? buyer : Wearing(buyer, type, id));
        var answer = new ParamObject
        {
            [PurchaseKeys.ItemType] = (int)type,
            [ItemKeys[type]] = id,
            [PurchaseKeys.PlayerCoin] = account.Coin,
            [PurchaseKeys.PlayerLevel] = account.Level,
            [PurchaseKeys.PlayerXp] = account.Xp,
        };
        // Without a running rental, as after a refused payment, Find gives an empty OwnedItem and
        // the end is sent as 0.
        if (type == ItemType.EmojiPack)
            answer[PurchaseKeys.EndOfTime] = (double)inventory.List(account.Id, type).Find(item => item.Id == id).Until;
        if (result != PurchaseResult.Bought)
            answer[result == PurchaseResult.AlreadyHas ? PurchaseKeys.AlreadyHas : PurchaseKeys.NotEnoughCoin] = ParamValue.Flag(true);
        request.Reply(answer);
    }
}
