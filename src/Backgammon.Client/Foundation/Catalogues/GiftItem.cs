namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A gift of a gift pack, and its price in coins.</summary>
public sealed record GiftItem(int Id, int GiftId, int GiftPackId, int Price);
