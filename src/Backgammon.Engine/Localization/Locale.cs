using System.Globalization;

namespace Backgammon.Engine.Localization;

/// <summary>A language: its code, its direction, its digits and its strings.</summary>
public sealed class Locale(string code, string cultureName, bool isRightToLeft, char zero, Func<IEnumerable<string>> readLines)
{
    private readonly Lazy<StringTables> _tables = new(() => new StringTables(readLines()));

    public static Locale Persian { get; } = Bundled("fa-IR", "fa-IR", isRightToLeft: true, '۰');

    public static Locale English { get; } = Bundled("enUP", "en", isRightToLeft: false, '0');

    public string Code => code;

    /// <summary>For sorting and for the language's name. Numbers are written with <see cref="ToNativeDigits"/> instead.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(cultureName);

    public bool IsRightToLeft => isRightToLeft;

    public StringTables Tables => _tables.Value;

    public static string PathOf(string code) => Path.Combine(AppContext.BaseDirectory, "assets", "strings", code + ".txt");

    /// <summary>Turns Persian and Arabic digits, as a player may type them, into ASCII ones.</summary>
    public static string ToAsciiDigits(string text) =>
        string.Concat(text.Select(letter => char.IsDigit(letter) ? (char)('0' + char.GetNumericValue(letter)) : letter));

    public string ToNativeDigits(string text) =>
        zero == '0' ? text : string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? (char)(zero + letter - '0') : letter));

    public override string ToString() => code;

    private static Locale Bundled(string code, string cultureName, bool isRightToLeft, char zero) =>
        new(code, cultureName, isRightToLeft, zero, () => File.ReadLines(PathOf(code)));
}
