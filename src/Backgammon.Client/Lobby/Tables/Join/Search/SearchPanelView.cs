/*
 * Supplies the code field's card and the page with the table found. The two are placed apart:
 * Build makes only the page, while JoinCustomGameParentView puts Header beside it. Submitting the
 * field or pressing the button runs the presenter's Search, which reads the field back and calls
 * ShowTable on success.
 */
using Backgammon.Client.Lobby.Tables.Join.Listing;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Join.Search;

/// <summary>The page of a search's result. The card with the code field stands beside the list as well.</summary>
public sealed class SearchPanelView : View, ISearchPanelView
{
    /// <summary>
    /// Nine digits reach at most 999,999,999, which is below int's limit of 2,147,483,647, so a
    /// code of digits can't overflow when parsed.
    /// </summary>
    private const int LongestCode = 9;

    private readonly IJoinCustomGameParentView _side;
    private readonly SearchPanelPresenter _presenter;
    private readonly TextField _code = new(Texts.FriendGame.Code, Icons.Hash) { IsNumeric = true, MaxLength = LongestCode };
    private readonly TableView _result;

    public SearchPanelView(IJoinCustomGameParentView side)
    {
        (_side, _presenter, _result) = (side, App.Create<SearchPanelPresenter>(this), App.Create<TableView>());
        // Any edit hides the row, so a result never stands beside a code that it wasn't found by.
        _code.ValueChanged += _ => HideTable();
        _code.Submitted += _ => _presenter.Search();
        Header.Body.AddRange(
        [
            new Label(Texts.FriendGame.CodeHint, TextStyles.Caption).CenterText().Growing(),
            _code,
            Button.Secondary(Texts.FriendGame.Search, _presenter.Search).WithIcon(Icons.Search).Large(),
        ]);
    }

    public TableCard Header { get; } =
        new(TableCard.Teal, Texts.FriendGame.HaveCode, Illustrations.Search) { Ribbon = Texts.FriendGame.FindFriend };

    public void ClearCode() => _code.Value = "";

    public string GetInputFieldText() => _code.Value;

    public void ShowTable(TableViewModel table)
    {
        // The search may have been started from the list, so the side has to switch to this page.
        _side.ShowPage(JoinPanelState.SearchPanel);
        _result.InitUi(table);
        // An earlier edit or the table's removal may have hidden the row.
        _result.Active = true;
    }

    public void HideTable() => _result.Active = false;

    public void UpdateTableUserCount(int userCount) => _result.UpdateRoomPopulation(userCount);

    /// <summary>
    /// The hint's text is live and follows the row's Active flag, so ShowTable and HideTable
    /// needn't touch it.
    /// </summary>
    protected override Node Build() => new Column(Theme.SmallGap)
    {
        new Row(12)
        {
            new Icon(Icons.Search, color: Palette.Brass),
            new Label(Texts.FriendGame.SearchResult, TextStyles.Subheading).Growing(),
        },
        _result,
        new TableHint(Illustrations.Friends, Text.Live(() => _result.Active ? Texts.FriendGame.Found : Texts.FriendGame.NoResult))
            .Growing(),
    };

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);
}
