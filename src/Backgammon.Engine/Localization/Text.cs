using System.Globalization;
using System.Text.RegularExpressions;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Localization;

/// <summary>Anything a label can show, in any language. A plain string is outside text, shown as typed.</summary>
public readonly partial struct Text
{
    private readonly Func<Locale, string>? _toMarkup;

    private Text(Func<Locale, string> toMarkup, bool isLive = false) => (_toMarkup, IsLive) = (toMarkup, isLive);

    public static Text Empty => default;

    /// <summary>Whether the words may change while the language stays the same.</summary>
    public bool IsLive { get; }

    public static implicit operator Text(TextKey key) => Entry(key, []);

    public static implicit operator Text(string? literal) => Literal(literal);

    public static implicit operator Text(long number) => Number(number);

    /// <summary>A name, a chat line or a server's message: no tags, its own digits, and its direction isolated.</summary>
    public static Text Literal(string? text) => string.IsNullOrEmpty(text) ? Empty : new(_ => Markup.Literal(text));

    /// <summary>Outside text that comes in every language, shown like a <see cref="Literal"/>.</summary>
    public static Text Translated(Func<Locale, string> words) => new(locale => Literal(words(locale)).ToMarkup(locale));

    public static Text Number(long number) => number < 0
        ? Digits(number.ToString(CultureInfo.InvariantCulture))
        : new(locale => locale.ToNativeDigits(number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A clock, a score or a signed amount: the language's digits, always left to right.</summary>
    public static Text Digits(string text) => new(locale => Markup.LeftToRight(locale.ToNativeDigits(text)));

    /// <summary>A value that is read again on every frame.</summary>
    public static Text Live(Func<Text> read) => new(locale => read().ToMarkup(locale), isLive: true);

    /// <summary>Fills a pattern of our own, which may carry tags. Outside text goes in the arguments, never in the pattern.</summary>
    public static Text Format(string pattern, params Text[] arguments) =>
        new(locale => Fill(pattern, arguments, locale), AnyLive(arguments));

    public static Text Join(string separator, params Text[] parts) =>
        new(locale => string.Join(separator, parts.Select(part => part.ToMarkup(locale))), AnyLive(parts));

    /// <summary>For an argument whose type is known only at run time.</summary>
    public static Text From(object? value) => value switch
    {
        Text text => text,
        TextKey key => key,
        int number => number,
        long number => number,
        float or double or decimal => Digits(Convert.ToString(value, CultureInfo.InvariantCulture)!),
        _ => Literal(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    public static Text Sprite(string name) => new(_ => Markup.Sprite(name));

    public Text Bold() => Format("<b>{0}</b>", this);

    public Text Colored(SKColor color) =>
        Format($"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}>{{0}}</color>", this);

    public string ToMarkup(Locale locale) => _toMarkup?.Invoke(locale) ?? "";

    /// <summary>The bare words, without tags or direction marks.</summary>
    public string In(Locale locale) => Markup.ToPlain(ToMarkup(locale));

    public override string ToString() => In(Locale.English);

    internal static Text Entry(TextKey key, Text[] arguments) => new(
        locale => locale.Tables.Find(key) is { } pattern ? Fill(pattern, arguments, locale) : Markup.MissingKey(key.ToString()),
        AnyLive(arguments));

    private static bool AnyLive(Text[] texts) => texts.Any(text => text.IsLive);

    private static string Fill(string pattern, Text[] arguments, Locale locale) =>
        PatternPiece().Replace(pattern, piece => Fill(piece, arguments, locale));

    private static string Fill(Match piece, Text[] arguments, Locale locale) => piece.Value[0] switch
    {
        '<' => piece.Value,
        '{' => int.Parse(piece.Groups[1].Value, CultureInfo.InvariantCulture) is var index && index < arguments.Length
            ? arguments[index].ToMarkup(locale)
            : Markup.MissingKey(piece.Value),
        _ => locale.ToNativeDigits(piece.Value),
    };

    [GeneratedRegex(@"<[^<>{}]*>|\{([0-9]{1,2})\}|[0-9]+")]
    private static partial Regex PatternPiece();
}
