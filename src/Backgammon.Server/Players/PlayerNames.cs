using System.Globalization;
using System.Text;

namespace Backgammon.Server.Players;

/// <summary>What a player may be called.</summary>
public static class PlayerNames
{
    public const int MaxLength = 20;

    private const int HalfSpace = '\u200C';

    /// <summary>The name on one line, without invisible characters and cut to length. Null if nothing visible remains.</summary>
    public static string? Clean(string name)
    {
        var words = Visible(name).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var cleaned = string.Concat(string.Join(' ', words).EnumerateRunes().Take(MaxLength)).Trim(' ', (char)HalfSpace);
        return cleaned == "" ? null : cleaned;
    }

    /// <summary>
    /// The text without control and formatting characters, such as the ones that override or isolate its direction and would turn
    /// what follows it around. Line breaks and the half space stay.
    /// </summary>
    public static string Visible(string text) => string.Concat(text.EnumerateRunes().Where(IsAllowed));

    internal static string MakeUp(int id) => $"Player{id}";

    // Persian spelling needs the half space, the one formatting character that is let through.
    private static bool IsAllowed(Rune rune) =>
        rune.Value == HalfSpace || Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);
}
