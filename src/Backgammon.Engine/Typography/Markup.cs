using System.Text.RegularExpressions;
using SkiaSharp;

namespace Backgammon.Engine.Typography;

/// <summary>The tags that our own strings may carry, and the escaping that keeps outside text from forging them.</summary>
public static partial class Markup
{
    internal const char FirstStrongIsolate = '\u2068';
    internal const char EndIsolate = '\u2069';
    private const char LeftToRightIsolate = '\u2066';
    private const string MissingTag = "<missing>";

    public static string Literal(string text) => FirstStrongIsolate + Escape(text) + EndIsolate;

    public static string LeftToRight(string text) => LeftToRightIsolate + Escape(text) + EndIsolate;

    public static string Sprite(string name) => $"<sprite name=\"{NotInName().Replace(name, "")}\">";

    /// <summary>Stands in for a string or an argument that was not found, marked so that tests can tell.</summary>
    public static string MissingKey(string key) => MissingTag + LeftToRight(key);

    public static bool HasMissingKey(string markup) => markup.Contains(MissingTag, StringComparison.Ordinal);

    /// <summary>Whether all of it is a single piece of outside text.</summary>
    public static bool IsLiteral(string markup) => markup.StartsWith(FirstStrongIsolate) && markup.IndexOf(EndIsolate) == markup.Length - 1;

    public static bool HasLiteral(string markup) => markup.Contains(FirstStrongIsolate);

    public static string ToPlain(string markup) => Controls().Replace(string.Concat(Parse(markup).Select(span => span.Content)), "");

    public static List<TextSpan> Parse(string markup)
    {
        List<TextSpan> spans = [];
        Stack<SKColor?> colors = [];
        var (bold, position) = (0, 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            Add(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "lt": Add("<"); break;
                case "b": bold++; break;
                case "/b": bold--; break;
                case "color": colors.Push(ParseColor(value)); break;
                case "/color": colors.TryPop(out _); break;
                case "sprite": spans.Add(new TextSpan("", Sprite: value)); break;
            }
        }
        Add(markup[position..]);
        return spans;

        void Add(string content)
        {
            if (content.Length > 0)
                spans.Add(new TextSpan(content, colors.FirstOrDefault(), bold > 0));
        }
    }

    private static string Escape(string text) => Controls().Replace(text, "").Replace("<", "<lt>");

    // Named colours are tuned to read well on a dark ground. Alpha comes last in a tag, but first for Skia.
    private static SKColor? ParseColor(string value) => value switch
    {
        "white" => SKColors.White,
        "yellow" => new SKColor(0xFFFFDF8E),
        "orange" => new SKColor(0xFFFFB347),
        "red" => new SKColor(0xFFFF7B7B),
        "green" => new SKColor(0xFF6FE3A5),
        "blue" => new SKColor(0xFF8CBFFF),
        _ => SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color) ? color : null,
    };

    [GeneratedRegex("""<(?<name>/?b|/color|lt|missing)>|<(?<name>color|sprite)(?: name)?=['"]?(?<value>[#\w-]*)['"]?>""")]
    private static partial Regex Tag();

    [GeneratedRegex(@"[\u0000-\u0009\u000B-\u001F\u2029-\u202E\u2066-\u2069]")]
    private static partial Regex Controls();

    [GeneratedRegex(@"[^\w-]")]
    private static partial Regex NotInName();
}
