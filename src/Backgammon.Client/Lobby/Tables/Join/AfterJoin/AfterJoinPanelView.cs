/*
 * Lays out the page a seated guest sees, on top of the shared TablePage. The presenter gets both
 * this view and the join side, starts working each time the page is enabled, and fills the page
 * through the two update methods.
 */
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Join.AfterJoin;

/// <summary>The guest's page: the table, both seats, and the button to leave.</summary>
public sealed class AfterJoinPanelView : TablePage, IAfterJoinPanelView
{
    private readonly AfterJoinPanelPresenter _presenter;
    private readonly SeatView _guest = new(Texts.FriendGame.Guest);
    private readonly SeatView _host = new(Texts.FriendGame.Host);

    public AfterJoinPanelView(IJoinCustomGameParentView side) => _presenter = App.Create<AfterJoinPanelPresenter>(this, side);

    public void UpdatePlayersInfoPanel(AfterJoinPlayersPanelModel players)
    {
        // Admin is the local player here, not the creator as in TableViewModel, so it belongs in
        // the guest's seat. Swapping these lines would show each player under the other's heading.
        _guest.Show(players.Admin);
        _host.Show(players.Opp);
    }

    public void UpdateView(AfterJoinPanelModel table) => ShowTerms(table.Terms, table.GameCode);

    protected override Node Build() => Compose(
        codeActions: new Node(),
        _guest,
        _host,
        new Label(Texts.FriendGame.WaitingForHost, TextStyles.Muted),
        Button.Danger(Texts.FriendGame.EXIT_TABLE, _presenter.Leave).WithIcon(Icons.LogOut).Large());

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);
}
