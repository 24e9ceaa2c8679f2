/*
 * Turns the server's answers about hosting a table into dialogs and page changes. Enable ties its
 * handlers to the given lifetime, so they stop with it. A success stores the room in the shared
 * settings and moves the view on to the table's page; a deletion clears the room and moves it back
 * to the form.
 */
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Create;

/// <summary>Handles the answers to a request for a table, and the table's removal while its page shows.</summary>
public sealed class CreateCustomGameParentPresenter(
    ICreateCustomGameParentView view,
    ICustomGameApi api,
    CustomGameSettings settings,
    GameServerConnection connection,
    TableFeedback feedback)
{
    public void Enable(Lifetime shown)
    {
        shown.Listen<Action<CreateCustomGameResultDto>>(
            h => api.CreateCustomGameResult += h, h => api.CreateCustomGameResult -= h, OnResult);
        shown.Listen(h => api.CreateCustomGameMinLevelError += h, h => api.CreateCustomGameMinLevelError -= h, OnMinLevelError);
        shown.Listen(h => api.CreateCustomGameCoinError += h, h => api.CreateCustomGameCoinError -= h, feedback.ShowCoinErrorDialogue);
        shown.Listen(h => api.CustomGameDeleted += h, h => api.CustomGameDeleted -= h, OnDeleted);
    }

    private void OnResult(CreateCustomGameResultDto result)
    {
        // A refusal changes no page, so the player stays on the form.
        if (!result.Success)
        {
            // These fixed texts stand in the tables, exactly in Persian, since an English player could not read them.
            feedback.ShowErrorDialogue(Texts.FriendGame.ERROR, Texts.FriendGame.CreateFailed);
            return;
        }

        feedback.HideWaiting();
        // The room is stored before the page is shown, so that whatever reads the settings as the
        // page comes up finds the new table.
        settings.OnRoomCreated(result, connection.ClientInstance.GetRoomById(result.GameCode));
        view.ShowPage(CreatePanelState.AfterCreatePanel);
    }

    private void OnMinLevelError() => feedback.ShowErrorDialogue(Texts.FriendGame.Experience, Texts.FriendGame.CreateLevelError);

    private void OnDeleted()
    {
        // Only a host on his table's page is sent back to the form. This is tested before
        // ClearRoomInfo changes the room's state.
        if (settings is not { PageState: CustomGamePageState.AfterCreate, IsAdmin: true })
            return;
        settings.ClearRoomInfo();
        feedback.HideWaiting();
        view.ShowPage(CreatePanelState.BeforeCreatePanel);
    }
}
