/*
 * Switches the join side between the list, the search result and the joined table by setting which
 * child is active. Child pages and the presenter call ShowPage through IJoinCustomGameParentView,
 * and it also records the page in the shared CustomGameSettings. A page starts its own presenter
 * when it becomes enabled, so switching pages also starts and stops their listening.
 */
using Backgammon.Client.Lobby.Tables.Join.AfterJoin;
using Backgammon.Client.Lobby.Tables.Join.Listing;
using Backgammon.Client.Lobby.Tables.Join.Search;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Join;

/// <summary>Holds the list, the search with its code field, and the page of the joined table.</summary>
public sealed class JoinCustomGameParentView : View, IJoinCustomGameParentView
{
    private readonly CustomGameSettings _settings;
    private readonly TablesPanelView _tables;
    private readonly SearchPanelView _search;
    private readonly AfterJoinPanelView _joined;
    private readonly Row _browser = new Row(Theme.Gap) { CrossAlign = Align.Stretch }.Hidden();

    public JoinCustomGameParentView(CustomGameSettings settings)
    {
        _settings = settings;
        // The search must exist before the list, which takes its ClearCode as a callback.
        _search = new SearchPanelView(this).Hidden();
        _tables = new TablesPanelView(_search.ClearCode).Hidden();
        _joined = new AfterJoinPanelView(this).Hidden();
    }

    public bool Initlized => IsLive;

    public void SetActive(bool state) => ShowPage(state ? JoinPanelState.TablesPanel : JoinPanelState.None);

    public void ShowPage(JoinPanelState page)
    {
        // None has no state of its own and keeps the last one. Hiding the side, or passing through
        // None in RefreshPage, therefore doesn't lose the recorded page.
        _settings.PageState = page switch
        {
            JoinPanelState.TablesPanel => CustomGamePageState.Tables,
            JoinPanelState.SearchPanel => CustomGamePageState.Search,
            JoinPanelState.AfterJoinPanel => CustomGamePageState.AfterJoin,
            _ => _settings.PageState,
        };
        _tables.Active = page == JoinPanelState.TablesPanel;
        _search.Active = page == JoinPanelState.SearchPanel;
        // The browser wraps both the list and the search, so the card with the code field stays
        // visible on either and goes away once a table is joined.
        _browser.Active = _tables.Active || _search.Active;
        _joined.Active = page == JoinPanelState.AfterJoinPanel;
    }

    public void RefreshPage(JoinPanelState page)
    {
        // Going through None switches the page off first. Without it, a page already showing would
        // stay active and its OnEnable wouldn't run again.
        ShowPage(JoinPanelState.None);
        ShowPage(page);
    }

    protected override Node Build()
    {
        _browser.AddRange([_search.Header, new Panel(Theme.DialogRadius) { _tables, _search }.Growing()]);
        return new Node { _browser, _joined };
    }

    protected override void OnEnable() => App.Create<JoinCustomGameParentPresenter>(this).Enable(WhileEnabled);
}
