using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>Runs the intro, and at its end leaves the table for the game scene.</summary>
public sealed class StartMatchPanelPresenter(
    IStartMatchPanelView view,
    ICustomGameApi api,
    CustomGameSettings settings,
    SignalBus signals,
    BaseSoundManager sounds,
    CustomSceneManager scenes)
{
    public void Enable(Lifetime shown)
    {
        view.InitPanel();
        view.StartContDown();
        signals.Subscribe<ConnectionLost>(shown, _ => view.StopContDown());
    }

    public void OnCountDownFinished()
    {
        sounds.StopBGMusic();
        Log.Info("Starting Custom Game");
        Log.Info("=============================");
        api.SendLeaveCustomGame();
        settings.ClearRoomInfo();
        scenes.OpenScene(Statics.SceneNames.GamePlay);
    }
}
