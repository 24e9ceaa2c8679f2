namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>An emoji pack, its price in coins and its term.</summary>
public sealed record EmojiePackItem(int Id, string Name, int Price, int Time);
