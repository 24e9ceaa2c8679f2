/*
 * Walks through the widget gallery as a user would, in two languages. Each pass types into the
 * fields, checks what is shown, opens a dialog and cancels it, then clicks the language button,
 * which prepares the next pass. Both passes share one host, so their order matters: Persian is
 * expected first, English second.
 */
using Backgammon.Client.Look;
using Backgammon.DevTools.Widgets;
using Backgammon.Engine.Input;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Look;

public sealed class WidgetGalleryTests
{
    [Fact]
    public void ShowsEveryWidgetAndFollowsAChangeOfLanguage()
    {
        using var host = new TestHost(services => services.AddScene<WidgetGallery>(WidgetGallery.SceneName));
        host.Open(WidgetGallery.SceneName);

        foreach (var (mixed, startsAtRight) in new[] { ("سطح ۱۲ - Player_7 (برنده)", true), ("Level 12 - Player_7 (winner)", false) })
        {
            host.Type(Texts.Gallery.Code, "4a07");
            host.Type(Texts.Gallery.Password, "secret");
            host.Type(Texts.Gallery.Search, "شیرین 2");
            host.Press(Key.Left, shift: true, control: true);
            host.Screenshot("widgets");
            Assert.Contains(mixed, host.ShownTexts);
            Assert.True(host.Sees("<b>x</b>"));
            // The same two widgets swap sides with the language, so the expected comparison flips.
            Assert.Equal(startsAtRight, host.Find<EmptyState>().ScreenCenter.X > host.Find<SampleRow>().ScreenCenter.X);

            host.Click(Texts.Gallery.Invite);
            host.Click(Texts.Gallery.Leave);
            host.Wait(0.5);
            host.Screenshot("widgets-dialog");
            host.Click(Texts.Common.Cancel);
            host.Wait(3);
            host.Click(Texts.Gallery.Language);
        }
    }
}
