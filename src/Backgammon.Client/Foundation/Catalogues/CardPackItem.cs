namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A board skin and its price in coins.</summary>
public sealed record CardPackItem(CardPackType CardPackType, string Name, int Price);
