namespace Backgammon.Engine.Platform;

/// <summary>Something that the platform did in the player's name. The detail is literal text.</summary>
public sealed record PlatformNotice(PlatformNoticeKind Kind, string Detail = "");
