namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>What a board's card offers.</summary>
public enum CardPackMode
{
    Free,
    BuyByGold,
    Purchased,
    Selected,
    Downloading,
}
