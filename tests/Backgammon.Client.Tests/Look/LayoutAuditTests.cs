/*
 * Builds one column with known layout defects and harmless lookalikes, and checks that LayoutAudit
 * reports the defects alone, in the order of the column.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Look;

public sealed class LayoutAuditTests
{
    [Fact]
    public void FindsRawKeysAndLostWordsButForgivesNamesAndScrolling()
    {
        using var host = new TestHost { Locale = Locale.English };
        // Two entries must go unreported: the long name, cut at the same width as the Retry label
        // but given as a plain string, and the text 2000 down inside a ScrollView, which can be
        // scrolled to. Setting ClipRadius makes the 4-high node clip its 80-high label.
        host.Show(new Column
        {
            new Label(new TextKey("No", "Such")),
            new Label(Texts.Common.Retry).OneLine().Sized(30, null),
            new Label("A very long name").OneLine().Sized(30, null),
            new ScrollView { new Label(Texts.Common.Yes).Spaced(new Insets(Top: 2000)) }.Sized(null, 100),
            new Node { new Label(Texts.Common.Close).Sized(null, 80) }.Sized(null, 4).With(mask => mask.ClipRadius = 0),
            new Label(Texts.Common.No).Spaced(new Insets(Top: 900)),
        });

        Assert.Equal(
        [
            "\"No.Such\" shows a raw key or placeholder",
            "\"Try again\" is cut short",
            "\"Close\" is clipped by Node",
            "\"No\" is outside the window",
        ], LayoutAudit.Faults(host.App));
    }
}
