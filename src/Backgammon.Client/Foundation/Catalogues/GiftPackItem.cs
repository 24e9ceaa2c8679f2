namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A named group of gifts.</summary>
public sealed record GiftPackItem(int Id, string Name);
