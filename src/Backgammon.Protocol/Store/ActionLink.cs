namespace Backgammon.Protocol.Store;

/// <summary>Where a banner leads. It travels as JSON text inside the announcement.</summary>
public sealed record ActionLink(ActionLinkType Type, string? Url);
