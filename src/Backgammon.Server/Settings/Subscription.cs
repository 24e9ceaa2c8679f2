namespace Backgammon.Server.Settings;

/// <summary>A VIP package of the shop.</summary>
public sealed record Subscription(string ProductId, int Seconds, bool Monthly);
