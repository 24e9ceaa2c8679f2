namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A pack of chat messages and its price in coins.</summary>
public sealed record MessagePackItem(int PackageId, string Name, int Price);
