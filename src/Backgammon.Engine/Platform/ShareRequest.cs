namespace Backgammon.Engine.Platform;

/// <summary>What to share. Without a target package the player picks the app.</summary>
public sealed record ShareRequest(string Title, string Text, string? FilePath = null, string? TargetPackage = null);
