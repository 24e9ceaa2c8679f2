using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>The listed tables, newest first, and the recycling list that draws them.</summary>
public sealed class LoopScrollListModifer : View
{
    private readonly RecyclingList<TableView> _list;
    private List<TableViewModel> _tables = [];

    public LoopScrollListModifer() => _list = new(() => App.Create<TableView>(), (row, index) => row.InitUi(_tables[index]));

    public int Count => _tables.Count;

    /// <param name="tables">In the order in which the client learnt of them.</param>
    public void Init(IEnumerable<TableViewModel> tables)
    {
        _tables = [.. tables.Reverse()];
        Refill();
    }

    public void AddTable(TableViewModel table)
    {
        // The list is built again when the lobby is joined, so an announcement may name a table that it holds: it would be listed twice.
        _tables.RemoveAll(listed => listed.GameCode == table.GameCode);
        _tables.Insert(0, table);
        Refill();
    }

    public void RemoveTable(int roomId)
    {
        _tables.RemoveAll(table => table.GameCode == roomId);
        _list.Count = Count;
    }

    public void UpdateRoomUsers(int roomId, int userCount)
    {
        _tables = _tables.ConvertAll(table => table.GameCode == roomId ? table with { UserCount = userCount } : table);
        _list.Refresh();
    }

    protected override Node Build() => _list;

    private void Refill()
    {
        _list.Count = Count;
        _list.ScrollTo(0);
    }
}
