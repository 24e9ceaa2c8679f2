using SkiaSharp;

namespace Backgammon.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string Profile, string DataFolder, int Port, Uri? Server, SKSizeI? Size, string? DevScene)
{
    public string ProfileFolder => Path.Combine(DataFolder, "profiles", Profile);

    public string ServerFolder => Path.Combine(DataFolder, "server");
}
