using System.Globalization;
using SkiaSharp;

namespace Backgammon.Testing;

/// <summary>
/// The window size that the games of a <see cref="Worlds.World"/> start at: the design's 1280x720, or the one that SCREEN_SIZE
/// (such as "1024x768") names, so that the same scenarios can picture the game at another size. A host that starts at another
/// size keeps its pictures apart from the usual ones. Hosts made on their own always start at the design's size.
/// </summary>
public static class ScreenSize
{
    public const string Variable = "SCREEN_SIZE";

    public static readonly SKSizeI Design = new(1280, 720);

    public static SKSizeI Start { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? Parse(text) : Design;

    /// <summary>artifacts/screens for a host that started at the design's size, else artifacts/screens/WIDTHxHEIGHT.</summary>
    public static string Screens(SKSizeI start) =>
        start == Design ? Repository.Screens : Path.Combine(Repository.Screens, $"{start.Width}x{start.Height}");

    private static SKSizeI Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var w) && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
        && w > 0 && h > 0
            ? new SKSizeI(w, h)
            : throw new FormatException($"{Variable} must be WIDTHxHEIGHT, such as 1024x768, not \"{text}\".");
}
