/*
 * Builds a centred logo with a start button that calls ShowMatchMaking on the page switcher it was
 * given, so the view needs no knowledge of the page that follows.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.PageMenu;

/// <summary>The first page: the logo and a start button.</summary>
public sealed class MainMenuView(IPageManager pages) : View
{
    protected override Node Build() => new Column(Theme.Gap)
    {
        new Image(Branding.Hero),
        Button.Primary(Texts.MainMenu.Start, pages.ShowMatchMaking).Large().Sized(280, Theme.LargeControlHeight).Aligned(Align.Center),
    }.Centered();
}
