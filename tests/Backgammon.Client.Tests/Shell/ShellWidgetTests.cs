/*
 * Checks small parts of the shell by what the player meets: captions and clicks, tabs, flags
 * beside names, and the store page opened for a rating.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Testing;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Shell;

public sealed class ShellWidgetTests
{
    [Theory]
    [InlineData("{0}-{1}", "a-")]
    [InlineData("{0}{0}", "aa")]
    [InlineData("plain", "plain")]
    public void AButtonKeepsItsLastCallbackAndFillsMissingArguments(string pattern, string caption)
    {
        using var host = new TestHost();
        var calls = "";
        host.Show(new ActionButton(Tone.Primary).Centered()).Setup(() => calls += "first").Setup(pattern, () => calls += "second", "a");

        // The button is found by its caption, so the click also proves that "{0}-{1}" with the one
        // argument "a" reads "a-". The second Setup replaces the first callback instead of adding
        // to it.
        host.Click(caption);

        Assert.Equal("second", calls);
    }

    [Fact]
    public void TheSelectedTabTakesNoClicks()
    {
        using var host = new TestHost();
        var tab = host.Show(new TabButtonView(Texts.Common.Ok, Icons.Star).Centered());
        Assert.True(host.CanClick(tab));

        tab.SetState(true);

        Assert.False(host.CanClick(tab));
    }

    /// <summary>
    /// The pattern "^[^&lt;]*$" allows no tag at all: that is the result for an empty code, for a
    /// code with markup in it, and with flags switched off.
    /// </summary>
    [Theory]
    [InlineData(true, "ir", "Sara", "flag_ir.*Sara")]
    [InlineData(true, "gb_eng", "سارا", "سارا.*flag_gb_eng")]
    [InlineData(true, "", "Sara", "^[^<]*$")]
    [InlineData(true, "ir\"><b>", "Sara", "^[^<]*$")]
    [InlineData(false, "ir", "Sara", "^[^<]*$")]
    public void AKnownFlagLeadsALatinNameAndFollowsAPersianOne(bool flagsActive, string code, string name, string markup)
    {
        using var host = new TestHost();
        using var entered = host.App.Enter();
        // The switch is static, so each case sets it before building its flag.
        TextFlag.IsFlagActive = flagsActive;

        Assert.Matches(markup, new TextFlag(code, name).ShownMarkup);
    }

    /// <summary>
    /// The host of the link picks the store, and a host that belongs to neither of the first two
    /// goes to the market link. The action differs too: Edit for the first, View for the others.
    /// </summary>
    [Theory]
    [InlineData("https://cafebazaar.ir/app/myket", "bazaar://details?id=", "com.farsitel.bazaar", Intent.Edit)]
    [InlineData("https://myket.ir/app/x", "myket://comment?id=", "ir.mservices.market", Intent.View)]
    [InlineData("https://example.test/", "market://details?id=", "com.android.vending", Intent.View)]
    public void RatingGoesToTheStoreOfTheLink(string storeUrl, string link, string package, string action)
    {
        var platform = new TestPlatform();

        platform.OpenRatingPage(storeUrl);

        var intent = Assert.Single(platform.Intents);
        Assert.StartsWith(link, intent.Url, StringComparison.Ordinal);
        Assert.Equal((package, action, storeUrl), (intent.Package, intent.Action, intent.WebUrl));
    }
}
