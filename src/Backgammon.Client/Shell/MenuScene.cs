using System.Numerics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell;

/// <summary>A menu screen: the ground, the top bar with a way back, a title, the screen's own content and the flying coins.</summary>
public abstract class MenuScene(Text? title = null) : Scene
{
    private const float EnterSeconds = 0.28f;
    private const float EnterRise = 20;

    protected TopMenuController TopBar => App.Get<TopMenuController>();

    protected virtual IPicture Ground => Backdrops.Ground;

    protected virtual Insets ContentPadding => new(Theme.Margin, Theme.Padding, Theme.Margin, Theme.Gap);

    protected virtual bool HasBackButton => true;

    /// <summary>What fills the room under the title. Dialogs and overlays are added to the scene itself.</summary>
    protected abstract Node BuildContent();

    /// <summary>The top bar's back button. It does what the back key does.</summary>
    protected virtual void OnBackButton()
    {
        BaseSoundManager.Instance?.PlaySimpleBackSound();
        App.Get<MenuNavigation>().Back();
    }

    protected virtual void AnimateEntrance(Node page)
    {
        page.Position = new Vector2(0, EnterRise);
        page.MoveTo(Vector2.Zero, EnterSeconds).SetEase(Ease.OutCubic);
    }

    protected sealed override Node Build()
    {
        if (HasBackButton)
            TopBar.Leading.Add(Button.Back(OnBackButton).Sized(56, Theme.ControlHeight).Spaced(new Insets(End: Theme.Gap)));

        var page = new Column(Theme.Padding) { Margin = new Insets(Top: Theme.TopBarHeight), Padding = ContentPadding };
        if (title is { } heading)
            page.Add(new ScreenTitle(heading));
        page.Add(BuildContent().Growing());
        AnimateEntrance(page);
        Add(App.Get<CoinParticle>());

        // The bar lies behind the page, so that the page is offered the back key first.
        return new Node { Image.Fill(Ground).With(ground => ground.Source = () => Ground), TopBar, page };
    }
}
