/*
 * Holds the owned board skins as enum values in the base item list, which PlayerData refills from
 * the player record.
 */
using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The board skins that the player owns.</summary>
public sealed class PlayerCardPacks : ItemList<CardPackType>
{
    public IReadOnlyList<CardPackType> PurchaseCardPacks => Items;

    public CardPackType Item(int index) => Items[index];

    public CardPackType Item(CardPackType cardPackType) => Items.First(owned => owned == cardPackType);

    public bool Contains(CardPackType cardPackType) => Items.Contains(cardPackType);

    /// <summary>
    /// The cast doesn't check the id, so a number without an enum member goes in as it is.
    /// </summary>
    public void Add(int cardPackType) => base.Add((CardPackType)cardPackType);
}
