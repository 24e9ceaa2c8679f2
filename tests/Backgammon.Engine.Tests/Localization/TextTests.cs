/*
 * Checks how a Text turns into plain words with In and into markup with ToMarkup for a given
 * language. The tests format arguments into templates and parse the markup back, to see which
 * parts keep their meaning as tags and which are mere content.
 */
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Engine.Tests.Localization;

public sealed class TextTests
{
    [Fact]
    public void NumbersTakeTheDigitsOfTheLanguageButNamesAndTagsKeepTheirs()
    {
        // The number 12 and the 3 of the template take Persian digits. The 7 arrives inside a
        // string and stays, as do the digits of the colour tag, which must still parse.
        var text = Text.Format("<color=#112233>{0}</color> {1} 3", 12, "Player_7");

        Assert.Equal("۱۲ Player_7 ۳", text.In(Locale.Persian));
        Assert.Equal("12 Player_7 3", text.In(Locale.English));
        Assert.Equal(new SKColor(0x11, 0x22, 0x33), Markup.Parse(text.ToMarkup(Locale.Persian))[0].Color);
    }

    [Theory]
    [InlineData("<b>x</b>", "<b>x</b>")]
    [InlineData("</color><sprite name=\"flag_ir\"><lt>", "</color><sprite name=\"flag_ir\"><lt>")]
    [InlineData("{0} {1}", "{0} {1}")]
    [InlineData("a\u2069\u202Eb", "ab")]
    public void OutsideTextCannotCarryTagsPlaceholdersOrDirectionOverrides(string name, string shown)
    {
        var text = Text.Format("{0}!", name);

        Assert.Equal(shown + "!", text.In(Locale.English));
        // A span equal to one made from its content alone carries no style, so no tag in the name
        // took effect.
        Assert.All(Markup.Parse(text.ToMarkup(Locale.English)), span => Assert.Equal(new TextSpan(span.Content), span));
        // The name's own U+2069 is dropped. The one left closes the isolate put around the
        // argument, which a second would end early.
        Assert.Single(text.ToMarkup(Locale.English), '\u2069');
    }

    [Fact]
    public void AMissingKeyOrArgumentIsShownAndMarked()
    {
        Text missing = new TextKey("No", "Such");

        Assert.Equal("No.Such", missing.In(Locale.Persian));
        Assert.True(Markup.HasMissingKey(missing.ToMarkup(Locale.Persian)));
        Assert.True(Markup.HasMissingKey(Text.Format("{0} {1}", 1).ToMarkup(Locale.English)));
        // Literal text that spells the marker is content and does not count as a missing key.
        Assert.False(Markup.HasMissingKey(Text.Literal("<missing>").ToMarkup(Locale.English)));
    }
}
