using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.Watcher;

/// <summary>Tells a host on another screen that someone has sat down, for as long as that is true. It listens for the whole run.</summary>
public sealed class OpponentJoinNotifPresenter(
    IOpponentJoinNotifView view, GameApp app, CustomGameSettings settings, NetworkManager network, CustomSceneManager scenes)
{
    private bool IsOnTableScreen => app.Scenes.ActiveName == Statics.SceneNames.ExclusiveGame;

    public bool IsOutdated => IsOnTableScreen || !settings.CustomRoomInfo.OppJoined;

    public void Enable() => app.Signals.Subscribe<OpponentJoinInCustomRoom>(app.Lifetime, _ =>
    {
        if (IsOnTableScreen)
            return;
        view.EnterNotifPanel(settings.CustomRoomInfo.Opp);
        Log.Info("Should Show Notif");
    });

    public void OpenTable()
    {
        view.ExitNotifPanel();
        network.LeaveChatRoomRequest();
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        scenes.OpenScene(Statics.SceneNames.ExclusiveGame);
    }
}
