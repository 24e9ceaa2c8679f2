using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Scenes;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>What a login used to mean in each scene. No installer binds it.</summary>
public sealed class LoginHandler(SceneLoader scenes, SignalBus signals)
{
    public void HandleLogin()
    {
        if (scenes.ActiveName == Statics.SceneNames.Loading)
            scenes.Load(Statics.SceneNames.MainMenu);
        if (scenes.ActiveName != Statics.SceneNames.MainMenu)
            return;
        signals.Fire(new Reconnect());
        Log.Info("LoginInMenu");
    }
}
