using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The emoji packs that the player has bought.</summary>
public sealed class PlayerEmojiPacks : ItemList<PlayerEmojiItem>
{
    /// <summary>Raised with the id of a pack bought in this run.</summary>
    public event Action<int>? NewItemAdded;

    public IReadOnlyList<PlayerEmojiItem> PurchaseEmojiPacks => Items;

    public PlayerEmojiItem? Item(int key) => Items.FirstOrDefault(pack => pack.EmojiPackId == key);

    public bool Contains(int key) => Item(key) is not null;

    public void AddPurchasedPack(PlayerEmojiItem item)
    {
        Add(item);
        NewItemAdded?.Invoke(item.EmojiPackId);
    }
}
