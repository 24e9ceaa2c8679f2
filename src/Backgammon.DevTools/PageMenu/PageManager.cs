/*
 * Starts on the main menu and lays the search page over it when asked. Both pages are kept in
 * fields after their first showing and used again.
 */
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.PageMenu;

/// <summary>A menu of two pages, each made when it is first shown.</summary>
public sealed class PageManager(IMatchmakingApi matchmaking) : Scene, IPageManager
{
    private MainMenuView? _mainMenu;
    private MatchMakingView? _matchMaking;

    public void ShowMainMenu() => Show(_mainMenu ??= new MainMenuView(this));

    public void ShowMatchMaking() => Show(_matchMaking ??= new MatchMakingView(matchmaking));

    public void HideMainMenu() => _mainMenu?.Active = false;

    protected override Node Build() => Image.Fill(Backdrops.Ground);

    protected override void Start() => ShowMainMenu();

    private void Show(Node page)
    {
        Add(page);
        // The search page deactivates itself on cancel, so a kept page has to be switched on again
        // here.
        page.Active = true;
    }
}
