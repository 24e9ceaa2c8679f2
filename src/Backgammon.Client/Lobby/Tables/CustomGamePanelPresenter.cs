/*
 * Steers the custom-table screen. Enable picks the opening side, joins the lobby room until the
 * lifetime ends, and subscribes to signals and server events. Tab clicks and those events mostly
 * end in Select, which switches both sides and both tabs together. The shared settings say whether
 * the player is host or guest, and a guest is kept from leaving his table by a tab or the back
 * button.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables;

/// <summary>Chooses the side to show, keeps the player in the lobby room, and reacts to the start of a match.</summary>
public sealed class CustomGamePanelPresenter(
    ICustomGamePanelView view,
    ICustomGameApi api,
    CustomGameSettings settings,
    SignalBus signals,
    TableFeedback feedback,
    LeaveCustomGameView.Factory leavePrompts,
    BaseSoundManager sounds,
    CustomSceneManager scenes)
{
    public void Enable(Lifetime shown)
    {
        // A guest, or a player whose last page was a guest's, keeps the look the view was built
        // with. Of the others, a host gets the create side and the rest get the join side.
        if (settings.PageState != CustomGamePageState.AfterJoin && !settings.IsOpponent)
            Select(create: settings.IsAdmin);

        api.SendJoinCustomGameLobbyRequest();
        shown.OnEnd(api.SendExitCustomGameLobbyRequest);

        signals.Subscribe<OpponentJoinInCustomRoom>(shown, _ => OnOpponentJoined());
        signals.Subscribe<ConnectionLost>(shown, _ => OnConnectionLost());
        // Only the tabs move, because the guest's page fires this signal while it is being
        // enabled, when the join side already shows it.
        signals.Subscribe<RoomJoined>(shown, _ => ShowTabs(create: false));
        shown.Listen(h => api.GameStarting += h, h => api.GameStarting -= h, OnGameStarting);
        shown.Listen(h => api.GameStartFailed += h, h => api.GameStartFailed -= h, OnGameStartFailed);
        shown.Listen(h => api.CustomGameStarted += h, h => api.CustomGameStarted -= h, OnGameStarted);
        shown.Listen(h => api.CustomGameLobbyJoined += h, h => api.CustomGameLobbyJoined -= h, view.StartChat);
    }

    public void OnCreateTab()
    {
        if (IsHeldBySeat())
            return;
        sounds.PlaySimpleClickSound();
        Select(create: true);
    }

    public void OnJoinTab()
    {
        if (settings.IsOpponent)
            return;
        sounds.PlaySimpleClickSound();
        Select(create: false);
    }

    public void OnBackButton()
    {
        if (IsHeldBySeat())
            return;
        // Cleared so that the page just left does not decide what the next visit opens with.
        settings.PageState = CustomGamePageState.None;
        sounds.PlaySimpleBackSound();
        scenes.Back();
    }

    /// <summary>A guest is asked to leave his table first.</summary>
    private bool IsHeldBySeat()
    {
        // Asking has a side effect: a guest gets the leave prompt, so call this only in answer to
        // a click.
        if (settings.IsOpponent)
            leavePrompts.Create(Texts.FriendGame.ALREDY_IN_ROOM, isAdmin: false);
        return settings.IsOpponent;
    }

    private void Select(bool create)
    {
        view.CreateSide.SetActive(create);
        view.JoinSide.SetActive(!create);
        ShowTabs(create);
    }

    private void ShowTabs(bool create)
    {
        view.CreateTab.SetState(create);
        view.JoinTab.SetState(!create);
    }

    private void OnOpponentJoined()
    {
        // A guest ignores the signal, as the create side would take him off his table's page.
        if (!settings.IsOpponent)
            Select(create: true);
    }

    private void OnConnectionLost()
    {
        Log.Info("Lost Connection In Custom Room");
        // Comes before Select, because the create side reads IsAdmin to choose between the form
        // and the table's page.
        settings.OnRoomDeleted();
        // An answer that the lost link will never bring would leave the waiting overlay up for good.
        feedback.HideWaiting();
        Select(create: true);
    }

    private void OnGameStarting()
    {
        feedback.HideWaiting();
        view.ShowStartMatchPanel();
    }

    private void OnGameStartFailed() => feedback.ShowErrorDialogue(Texts.FriendGame.ERROR, Texts.FriendGame.ERROR_STARTING);

    /// <summary>
    /// Only puts up a notice; the versus panel is opened by OnGameStarting.
    /// </summary>
    private void OnGameStarted() => feedback.Overlay.Show(Texts.FriendGame.STARTING);
}
