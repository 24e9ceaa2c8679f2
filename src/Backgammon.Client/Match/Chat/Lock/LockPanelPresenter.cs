/*
 * Works out from the catalogues and the player's record whether a chat pack is locked, and passes
 * orders to the network. A message pack is open if it is free or bought; an emoji pack goes to the
 * private Describe, where VIP status or a running rental opens it. Buy changes nothing here, so a
 * pack shows as open only once the player's record says so.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Match.Chat.Lock;

/// <summary>Knows which chat packs are open to the player, and orders one.</summary>
public sealed class LockPanelPresenter(MessagePackData messagePacks, EmojiePackData emojiPacks, PlayerData player, NetworkManager network)
{
    /// <summary>Null for a pack that is not in the catalogue.</summary>
    public LockPanelModel? Describe(ItemType itemType, int packageId) => itemType switch
    {
        ItemType.MessagePack when messagePacks.Items.FirstOrDefault(pack => pack.PackageId == packageId) is { } pack =>
            new LockPanelModel(pack.Price != 0 && !player.PurchasedMessagePacks.Contains(packageId), pack.Price, IsEmojiPanel: false),
        ItemType.EmojiPack when emojiPacks.Items.FirstOrDefault(pack => pack.Id == packageId) is { } pack => Describe(pack),
        _ => null,
    };

    public void Buy(ItemType itemType, int packageId) => network.PurchaseItem(itemType, packageId);

    private LockPanelModel Describe(EmojiePackItem pack)
    {
        var isVip = player.PlayerProfile.IsVip;
        // A VIP gets null, and so an open pack without a countdown, even with a rental running.
        // Otherwise an end at 5000 and a server time of 4400 leave 600 seconds, ten minutes.
        TimeSpan? left = !isVip && player.PurchasedEmojiPack.Item(pack.Id) is { IsRunning: true } rental
            ? TimeSpan.FromSeconds(rental.EmojiPackEndOfTime - Statics.ServerNowSeconds())
            : null;
        return new LockPanelModel(!isVip && left is null, pack.Price, IsEmojiPanel: true, left, TimeSpan.FromSeconds(pack.Time));
    }
}
