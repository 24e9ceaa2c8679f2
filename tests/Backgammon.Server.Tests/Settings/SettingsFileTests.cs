/*
 * Checks that settings given as JSON are merged over the defaults, and that faulty ones throw.
 */
using System.Text.Json;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Tests.Settings;

public sealed class SettingsFileTests
{
    [Fact]
    public void AnOverrideKeepsTheRestOfItsSectionAndReplacesAList()
    {
        // The comment and the trailing comma are part of the test: the parser has to accept both.
        var settings = SettingsFile.Parse("""{ "chat": { "rooms": ["Mine"], /* the rest stays */ } }""");

        Assert.Equal(["Mine"], settings.Chat.Rooms);
        Assert.Equal(SettingsFile.Parse().Chat.MaxMessages, settings.Chat.MaxMessages);
    }

    /// <summary>
    /// Among these are a section set to null and a root that is an array.
    /// </summary>
    [Theory]
    [InlineData("""{ "rewards": { "startingCoin": 5 } }""")]
    [InlineData("""{ "rewards": null }""")]
    [InlineData("""{ "leagues": [{ "name": "League1" }] }""")]
    [InlineData("[]")]
    public void AMistakeIsReportedRatherThanIgnored(string overrides) =>
        Assert.ThrowsAny<JsonException>(() => SettingsFile.Parse(overrides));
}
