using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.PageMenu.Loading;

/// <summary>The page menu's side of loading: it holds the identity service, and has nothing of its own to do yet.</summary>
public sealed class LoadingManager(INetworkApi networkApi, GameApp app) : IDisposable
{
    public INetworkApi NetworkApi => networkApi;

    /// <summary>Whether the login to the game zone came during loading. Nothing acts on it.</summary>
    public bool OnLoginToMainZone() => app.Scenes.ActiveName == Statics.SceneNames.Loading;

    public void Dispose() { }
}
