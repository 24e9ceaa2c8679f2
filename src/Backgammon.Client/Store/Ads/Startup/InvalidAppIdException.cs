namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>The server listed a network without the id that it needs.</summary>
public sealed class InvalidAppIdException() : ArgumentException("App id is invalid (null or empty)");
