using Backgammon.Protocol;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Rooms;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Tables;

/// <summary>The waiting tables and their seats. A player sits at one at most, and only for as long as he is in its room.</summary>
public sealed class TableDirectory(RoomDirectory rooms, TableLobby lobby, Accounts accounts, ServerSettings settings)
{
    private readonly Dictionary<int, CustomTable> _tables = [];

    public CustomTable? Find(int roomId) => _tables.GetValueOrDefault(roomId);

    /// <summary>The table at which the player sits, as its creator or as the guest.</summary>
    public CustomTable? TableOf(int playerId) =>
        _tables.Values.FirstOrDefault(table => table.Creator.PlayerId == playerId || table.Guest?.PlayerId == playerId);

    /// <summary>Gives the player the second seat if he may have it. He is answered either way.</summary>
    public bool Seat(Session session, int roomId)
    {
        if (Find(roomId) is not { } table || table.Room.Contains(session))
        {
            session.Send(CustomGameServerOpCode.JoinToCustomGameResult, new ParamObject { [CustomGameServerOpCode.Success] = false });
            return false;
        }

        var account = accounts.Get(session.PlayerId);
        if (Refusal(table, account) is { } error)
        {
            session.Send(error);
            return false;
        }

        Vacate(session.PlayerId);
        table.Guest = session;

        // The creator reads the variables as soon as he hears that someone has entered.
        table.Room.SetVariables(new JoinOpponentDto(CardOf(account)).Write());
        table.Room.Join(session);
        session.Send(CustomGameServerOpCode.JoinToCustomGameResult, table.Welcome());
        lobby.AnnounceSeats(table);
        return true;
    }

    internal void Open(Session creator, TableTerms terms)
    {
        Vacate(creator.PlayerId);
        var variables = terms.Write();
        variables.SetAll(CardOf(accounts.Get(creator.PlayerId)).WriteAdmin());
        var room = rooms.Create(TableRooms.TableOf(creator.PlayerId), variables, isListed: true);
        var table = _tables[room.Id] = new CustomTable(room, creator, terms);
        room.UserLeft += session => OnLeft(table, session);
        room.Join(creator);
        creator.Send(CustomGameServerOpCode.CreateCustomRoomResult, table.Welcome());
        lobby.AnnounceNew(table);
    }

    internal void Vacate(int playerId)
    {
        if (TableOf(playerId) is { } table)
            table.Room.Leave(table.Room.Members.First(member => member.PlayerId == playerId));
    }

    /// <summary>Takes the table away. Its players hear of no departure.</summary>
    internal void Close(CustomTable table)
    {
        _tables.Remove(table.Room.Id);
        rooms.Remove(table.Room);
        lobby.AnnounceRemoved(table);
    }

    private static TablePlayer CardOf(Account account) =>
        new(account.FlagCode, account.Name, account.Level, account.AvatarCode, account.IsVip);

    private string? Refusal(CustomTable table, Account account) =>
        table.Guest is not null ? CustomGameServerOpCode.JoinCustomRoomOpponentRoomFullError
        : account.Level < Math.Max(table.Terms.MinLevel, settings.Tables.MinLevel)
            ? CustomGameServerOpCode.JoinCustomRoomOpponentMinLevelError
        : account.Coin < table.Terms.CoinEntrance ? CustomGameServerOpCode.JoinCustomRoomOpponentCoinError
        : null;

    private void OnLeft(CustomTable table, Session leaver)
    {
        if (leaver == table.Creator)
        {
            leaver.Send(CustomGameServerOpCode.CustomGameDeleted);
            table.Room.Broadcast(CustomGameServerOpCode.CustomGameDeleted);
            Close(table);
            return;
        }

        // A guest who was kicked has lost his seat, and been told so, before.
        if (leaver == table.Guest)
            leaver.Send(CustomGameServerOpCode.OpponentLeft, new ParamObject { [CustomGameServerOpCode.Kicked] = false });
        table.Guest = null;
        table.Room.SetVariables(new JoinOpponentDto(TablePlayer.Nobody).Write());
        lobby.AnnounceSeats(table);
    }
}
