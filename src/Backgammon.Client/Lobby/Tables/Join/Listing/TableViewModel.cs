using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>A table as its row shows it, read from the client's mirror of its room.</summary>
public sealed record TableViewModel : TableTerms
{
    private TableViewModel(Room room) : base(room.Variables) =>
        (GameCode, UserCount, Admin) = (room.Id, room.UserCount, TablePlayer.ReadAdmin(room.Variables));

    public int GameCode { get; }

    public int UserCount { get; init; }

    /// <summary>The table's creator.</summary>
    public TablePlayer Admin { get; }

    /// <summary>The tables among the rooms, private ones included.</summary>
    public static IEnumerable<TableViewModel> Among(IEnumerable<Room> rooms) =>
        rooms.Where(room => room.Name.Contains(TableRooms.TablePrefix, StringComparison.Ordinal)).Select(room => new TableViewModel(room));
}
