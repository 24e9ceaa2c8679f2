/*
 * Looks up a typed code among the rooms the client already knows, without asking the server.
 * Search runs from the code card, which is also usable while the list shows, and a hit makes the
 * view open the result page. That page's enabling calls Enable, which then follows the found table
 * through _searchedRoom.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Join.Listing;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.Join.Search;

/// <summary>Finds a table by its code among the client's rooms, private or not, and keeps its row current.</summary>
public sealed class SearchPanelPresenter(ISearchPanelView view, ICustomGameApi api, NetworkManager network)
{
    /// <summary>
    /// Null before a search, after a failed one and once the page closes. Null equals no room id,
    /// so the handlers then ignore every event.
    /// </summary>
    private int? _searchedRoom;

    public void Enable(Lifetime shown)
    {
        shown.Listen<Action<int>>(h => api.CustomGameRemoved += h, h => api.CustomGameRemoved -= h, OnRemoved);
        shown.Listen<Action<int, int>>(h => api.CustomGameUserCountChanged += h, h => api.CustomGameUserCountChanged -= h, OnSeatsChanged);
        shown.OnEnd(() => _searchedRoom = null);
    }

    public void Search()
    {
        var text = view.GetInputFieldText();
        if (text.Length == 0)
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.ENTER_TABLE_CODE);
            return;
        }

        Log.Info($"Searching for table number: {text}");
        // Text that isn't a number within int's range gives null and ends in the same "not found"
        // toast as an unknown code.
        var found = int.TryParse(text, CultureInfo.InvariantCulture, out var code)
            ? TableViewModel.Among(network.GetAllCurrentRooms()).FirstOrDefault(table => table.GameCode == code)
            : null;
        _searchedRoom = found?.GameCode;
        if (found is null)
            LocalizationManager.ShowLocalizedToast(Texts.Toast.TABLE_NOT_FOUND);
        else
            view.ShowTable(found);
    }

    private void OnRemoved(int roomId)
    {
        if (roomId == _searchedRoom)
            view.HideTable();
    }

    private void OnSeatsChanged(int roomId, int userCount)
    {
        // Counts arrive for other tables too, and must not overwrite the row of the found one.
        if (roomId != _searchedRoom)
            return;
        Log.Info($"Update Serarched Room {userCount}");
        view.UpdateTableUserCount(userCount);
    }
}
