/*
 * Shows the public tables under a heading with their count, or a hint when there are none. The
 * view only lays things out: a presenter made at each enabling fills the list and keeps it
 * current.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>The page of the public tables.</summary>
public sealed class TablesPanelView(Action clearCodeField) : View
{
    private readonly LoopScrollListModifer _list = new();

    /// <summary>
    /// The count and the hint read the list through lambdas, so nothing here has to push changes to
    /// them.
    /// </summary>
    protected override Node Build() => new Column(Theme.SmallGap)
    {
        new Row(12)
        {
            new Icon(Icons.Dices, color: Palette.Brass),
            new Label(Texts.FriendGame.OpenTables, TextStyles.Subheading),
            new Well { new Label(() => _list.Count, TextStyles.Strong) }.Padded(Insets.Symmetric(12, 2)),
        }.Sized(null, 40),
        new Node
        {
            _list,
            new TableHint(Illustrations.EmptyTable, Texts.FriendGame.NoTables, Texts.FriendGame.NoTablesHint)
                .ShownWhen(() => _list.Count == 0),
        }.Growing(),
    };

    protected override void OnEnable()
    {
        // Returning to the list drops the code typed for an earlier search.
        clearCodeField();
        App.Create<TablesPanelPresenter>(_list).Enable(WhileEnabled);
    }
}
