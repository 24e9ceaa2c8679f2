namespace Backgammon.Client.Store.Ads.Networks;

/// <summary>Hears from network D: the reason of an error, the placement that has loaded, and whether a closed ad was rewarded.</summary>
public sealed record NetworkDListener(Action<string> Error, Action<string> Loaded, Action<bool> Closed);
