using System.Text;
using System.Text.RegularExpressions;
using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>Joins, orders and wraps spans of text.</summary>
internal static partial class Shaper
{
    // A picture takes the place of a dash, which has no direction of its own, enlarged to leave the picture enough room.
    private const string SpriteStandIn = "—";
    private const float SpriteStandInScale = 1.7f;
    private const string ZeroWidthSpace = "\u200B";
    private const int BoldWeight = 800;

    // The shaping library keeps its shapers and font fallback in statics that every app in the process shares.
    private static readonly Lock Gate = new();

    public static TextBlock Shape(IEnumerable<TextSpan> spans, float size, int weight, bool rightToLeft, float? maxWidth = null)
    {
        try
        {
            return Lay(spans);
        }
        catch (InvalidOperationException)
        {
            // The shaping library fails on some isolates, such as one with nothing visible in it. No player's text may stop the layout.
            return Lay(spans.Select(span => span with { Content = Isolates().Replace(span.Content, ZeroWidthSpace) }));
        }

        TextBlock Lay(IEnumerable<TextSpan> content)
        {
            var block = new TextBlock
            {
                FontMapper = Fonts.Bundled,
                BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
                Alignment = TextAlignment.Left,
                MaxWidth = maxWidth,
            };
            foreach (var span in content)
                block.AddText(span.Sprite is null ? WellFormed(span.Content) : SpriteStandIn, StyleOf(span, size, weight));
            lock (Gate)
                block.Layout();
            return block;
        }
    }

    public static TextSpan SpanOf(FontRun run) => ((SpanStyle)run.Style).Span;

    /// <summary>The direction of the first letter, or null for text without letters.</summary>
    public static bool? StartsRightToLeft(string text) => text.FirstOrDefault(char.IsLetter) switch
    {
        '\0' => null,
        var letter => letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC'),
    };

    /// <summary>How far below the middle of a line its baseline lies. Persian hangs lower than Latin, so it is set higher.</summary>
    public static float BaselineDrop(bool? startsRightToLeft, float size) => size * startsRightToLeft switch
    {
        true => 0.28f,
        false => 0.35f,
        null => 0.33f,
    };

    // Half a surrogate pair, as in a name that was cut short, would derail the shaping library.
    private static string WellFormed(string text) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    private static SpanStyle StyleOf(TextSpan span, float size, int weight) => new(span)
    {
        FontSize = span.Sprite is null ? size : size * SpriteStandInScale,
        FontWeight = span.Bold ? Math.Max(weight, BoldWeight) : weight,
    };

    [GeneratedRegex(@"[\u2066-\u2069]")]
    private static partial Regex Isolates();

    private sealed class SpanStyle(TextSpan span) : Style
    {
        public TextSpan Span => span;
    }
}
