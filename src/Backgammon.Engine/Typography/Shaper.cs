using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>Joins, orders and wraps spans of text.</summary>
internal static class Shaper
{
    // A picture takes the place of a dash, which has no direction of its own, enlarged to leave the picture enough room.
    private const string SpriteStandIn = "—";
    private const float SpriteStandInScale = 1.7f;
    private const int BoldWeight = 800;

    // The shaping library shares its buffers between all threads.
    private static readonly Lock Gate = new();

    public static TextBlock Shape(IEnumerable<TextSpan> spans, float size, int weight, bool rightToLeft, float? maxWidth = null)
    {
        lock (Gate)
        {
            var block = new TextBlock
            {
                FontMapper = Fonts.Bundled,
                BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
                Alignment = TextAlignment.Left,
                MaxWidth = maxWidth,
            };
            foreach (var span in spans)
            {
                var style = new SpanStyle(span)
                {
                    FontSize = span.Sprite is null ? size : size * SpriteStandInScale,
                    FontWeight = span.Bold ? Math.Max(weight, BoldWeight) : weight,
                };
                block.AddText(span.Sprite is null ? span.Content : SpriteStandIn, style);
            }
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

    private sealed class SpanStyle(TextSpan span) : Style
    {
        public TextSpan Span => span;
    }
}
