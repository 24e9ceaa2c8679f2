using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The ids of the chat message packs that the player owns.</summary>
public sealed class PlayerMessagePacks : ItemList<int>
{
    /// <summary>Raised with the id of a pack bought in this run.</summary>
    public event Action<int>? NewItemAdded;

    /// <summary>The owned message packs, under the name that the emoji packs also use.</summary>
    public IReadOnlyList<int> PurchaseEmojiPacks => Items;

    public int Item(int id) => Items.First(owned => owned == id);

    public bool Contains(int key) => Items.Contains(key);

    public void AddPurchasedPack(int id)
    {
        Add(id);
        NewItemAdded?.Invoke(id);
    }
}
