using System.Globalization;
using SkiaSharp;

namespace Backgammon.Testing;

/// <summary>
/// The window size that every test host starts at: 1280x720, or the one that SCREEN_SIZE (such as "1024x768") names, so that
/// the same scenarios can picture the game at another size. The pictures of another size are kept apart from the usual ones.
/// </summary>
public static class ScreenSize
{
    public const string Variable = "SCREEN_SIZE";

    private static readonly string? Chosen = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? text : null;

    public static SKSizeI Start { get; } = Chosen is null ? new SKSizeI(1280, 720) : Parse(Chosen);

    /// <summary>artifacts/screens, or artifacts/screens/SIZE for a size chosen by hand.</summary>
    public static string Screens => Chosen is null ? Repository.Screens : Path.Combine(Repository.Screens, $"{Start.Width}x{Start.Height}");

    private static SKSizeI Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var w) && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
        && w > 0 && h > 0
            ? new SKSizeI(w, h)
            : throw new FormatException($"{Variable} must be WIDTHxHEIGHT, such as 1024x768, not \"{text}\".");
}
