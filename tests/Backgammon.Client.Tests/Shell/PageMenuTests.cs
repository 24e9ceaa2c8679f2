/*
 * Checks two behaviours of the shell: a player can cancel a search and begin another, and a lost
 * connection shows a single notice until it is back.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Signals;
using Backgammon.DevTools.PageMenu;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.Shell;

public sealed class PageMenuTests
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void ASearchCanBeCancelledAndBegunAgain(Language language)
    {
        using var world = new World { Install = PageMenuInstaller.Install };
        var sara = world.SignUp("Sara", language);
        sara.Screenshot("pages-main");

        sara.Click(Texts.MainMenu.Start);
        sara.Screenshot("pages-search");
        sara.Click(Texts.Common.Cancel);
        // Long enough for a search that was still running to bring up a game.
        sara.Wait(20);
        Assert.Equal(Statics.SceneNames.MainMenu, sara.SceneName);

        sara.Click(Texts.MainMenu.Start);
        sara.WaitForScene(Statics.SceneNames.GamePlay);
    }

    [Fact]
    public void OneNoticeStaysUntilTheConnectionIsBack()
    {
        using var host = new TestHost();
        var notices = host.Show(new DisconnectPanelSpawner(host.App.Signals));

        host.App.Signals.Fire(new ConnectionLost(LocalPlayer: true));
        // A second bad signal while the notice is up must not add another one.
        host.App.Signals.Fire(new ConnectionFailed());
        host.Wait(5);
        Assert.Single(notices.Children);

        host.App.Signals.Fire(new Reconnect());
        host.Wait(1);
        Assert.Empty(notices.Children);
    }
}
