namespace Backgammon.Engine.Platform;

/// <summary>A link, with the app that is to open it and what that app is to do.</summary>
public sealed record Intent(string Url, string? Package = null, string Action = Intent.View)
{
    public const string View = "ACTION_VIEW";
    public const string Edit = "ACTION_EDIT";

    /// <summary>The web page to open in place of <see cref="Url"/> where the app is missing.</summary>
    public string? WebUrl { get; init; }
}
