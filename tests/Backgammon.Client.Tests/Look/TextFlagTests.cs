/*
 * Checks how a label combines a player's name with a country flag. Each case sets the static flag
 * switch, shows the label in a test host and compares its English markup with a string built from
 * the expected parts. Unknown or malformed codes must leave the name alone.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Look;

public sealed class TextFlagTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>The parts of the label in logical order, a flag written as its sprite's name.</summary>
    [Theory]
    [InlineData("ir", "سارا", true, new[] { "سارا", "flag_ir", "" })]
    [InlineData("gb_eng", "<b>Tom</b>", true, new[] { "", "flag_gb_eng", "<b>Tom</b>" })]
    [InlineData("", "Tom", true, new[] { "Tom" })]
    [InlineData("zz", "Tom", true, new[] { "Tom" })]
    [InlineData("ir\"><b", "Tom", true, new[] { "Tom" })]
    [InlineData("ir", "Tom", false, new[] { "Tom" })]
    public void ANameIsDrawnLiterallyWithTheFlagOfAKnownCodeOnItsReadingSideBetweenBlanks(string code, string name, bool flagsOn, string[] parts)
    {
        TextFlag.IsFlagActive = flagsOn;
        var label = _host.Show(new TextFlag(code, name));

        // Two blanks join the parts, so an empty part leaves blanks at that end: a Latin name
        // gives blanks, sprite, blanks, name.
        var expected = string.Join("  ", parts.Select(part =>
            part.StartsWith("flag_", StringComparison.Ordinal) ? Markup.Sprite(part) : part.Length == 0 ? "" : Markup.Literal(part)));
        Assert.Equal(expected, label.Text.ToMarkup(Locale.English));
    }
}
