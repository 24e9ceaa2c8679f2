using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>Builds the list of public tables from the client's rooms, and keeps it current while it shows.</summary>
public sealed class TablesPanelPresenter(LoopScrollListModifer list, ICustomGameApi api, NetworkManager network)
{
    private IEnumerable<TableViewModel> PublicTables =>
        TableViewModel.Among(network.GetAllCurrentRooms()).Where(table => !table.PrivateRoom);

    public void Enable(Lifetime shown)
    {
        list.Init(PublicTables);
        shown.Listen<Action<int>>(h => api.NewCustomGameCreated += h, h => api.NewCustomGameCreated -= h, OnCreated);
        shown.Listen<Action<int>>(h => api.CustomGameRemoved += h, h => api.CustomGameRemoved -= h, list.RemoveTable);
        shown.Listen<Action<int, int>>(h => api.CustomGameUserCountChanged += h, h => api.CustomGameUserCountChanged -= h, OnSeatsChanged);

        // What happened between the screen's opening and the server's seating the player in the lobby was announced without him.
        shown.Listen(h => api.CustomGameLobbyJoined += h, h => api.CustomGameLobbyJoined -= h, () => list.Init(PublicTables));
    }

    private void OnCreated(int roomId)
    {
        if (PublicTables.FirstOrDefault(table => table.GameCode == roomId) is { } created)
            list.AddTable(created with { UserCount = 1 });
    }

    private void OnSeatsChanged(int roomId, int userCount)
    {
        Log.Info($"Room {roomId} user count {userCount}");
        list.UpdateRoomUsers(roomId, userCount);
    }
}
