/*
 * Holds the parsed command line and derives the folders and server address from it. With data
 * folder "data" and profile "default", ProfileFolder is data/profiles/default, while ServerFolder
 * is data/server for every profile.
 */
using Backgammon.Protocol.Web;
using SkiaSharp;

namespace Backgammon.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string Profile, string DataFolder, int Port, Uri? Server, SKSizeI? Size, string? DevScene)
{
    public const string DefaultProfile = "default";

    public string ProfileFolder => Path.Combine(DataFolder, "profiles", Profile);

    public string ServerFolder => Path.Combine(DataFolder, "server");

    public ServerAddress ServerAddress => Server is null ? ServerAddress.Local with { Port = Port } : ServerAddress.Of(Server);
}
