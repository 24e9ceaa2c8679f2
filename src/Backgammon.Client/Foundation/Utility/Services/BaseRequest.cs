namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>The base of the request records that are sent in their JSON form.</summary>
public abstract record BaseRequest;
