/*
 * Runs the connection from the node's start to its end. Awake builds the web links and subscribes
 * to the connection, to scene loads and to pauses. Each physics step lets the client process its
 * events, and OnClientEvent shows each one to outside listeners before it sends it to the method
 * that acts on it. Losses, retries and resumptions only become signals here.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Answers;
using Backgammon.Client.Network.Discovery;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Signals;
using Backgammon.Client.Network.Status;
using Backgammon.Client.Network.Web;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Connection;

/// <summary>
/// The app's one connection to the game server. This file pumps and routes its events; each other job has a file of its own.
/// </summary>
public sealed partial class NetworkManager(
    GameServerConnection connection,
    ServerConfig config,
    ServerFinder finder,
    WebApi web,
    StoredAccount account,
    SignUpResponseHandler signUpAnswers,
    FindMatchResponseHandler matchAnswers,
    ScreenAnswers screenAnswers,
    OpenScreens screens,
    Lazy<GameStatusManager> status,
    PlayerData playerData,
    IPreferences preferences,
    IDevice device) : Node, INetworkManager, IFriendListNetwork
{
    /// <summary>Every event of the client, before it is acted on.</summary>
    public event Action<ClientEvent>? ReceivedEvent;

    /// <summary>Every extension response, login and room join.</summary>
    public event Action<ServerMessage>? ReceivedMessage;

    /// <summary>Who logged in last.</summary>
    public User? User { get; private set; }

    /// <summary>
    /// Read through the connection at each use, because connection.Destroy puts a fresh client in
    /// place of the old one. A reference kept across that call would point to a dead client.
    /// </summary>
    private RoomClient Client => connection.ClientInstance;

    private string Timezone => config.DescribeTimeZone(device.TimeZone);

    /// <summary>
    /// The active scene stands for the phase of the app. It decides which zone a reconnect resumes,
    /// whether pings go out and who hears of a failed connection.
    /// </summary>
    private bool IsLoading => App.Scenes.ActiveName == Statics.SceneNames.Loading;

    private bool IsInMatch => App.Scenes.ActiveName == Statics.SceneNames.GamePlay;

    public bool IsConnected() => Client.IsConnected;

    protected override void Awake()
    {
        // FallBack reads both links, so they are set before any connection can fail.
        Statics.CoordinatorLink = config.Home.Http(WebPaths.Coordinator).AbsoluteUri;
        Statics.DomainToCheckInternetConnection = config.Home.Http(WebPaths.Connectivity).AbsoluteUri;
        // Subscribes to the connection and not to its client, so that the handler outlives a
        // change of client. Each listener comes with its removal, so it can be undone.
        Lifetime.Listen<Action<ClientEvent>>(
            h => connection.ClientEventHandler += h, h => connection.ClientEventHandler -= h, OnClientEvent);
        Lifetime.Listen<Action<string>>(h => App.Scenes.Loaded += h, h => App.Scenes.Loaded -= h, OnSceneLoaded);
        Lifetime.Listen<Action<bool>>(h => App.PauseChanged += h, h => App.PauseChanged -= h, OnPauseChanged);
    }

    /// <summary>
    /// Runs whether connected or not, since an attempt still under way has to report its outcome
    /// too.
    /// </summary>
    protected override void PhysicsStep() => Client.ProcessEvents();

    protected override void OnDestroy()
    {
        Log.Info("NetworkManager==> Closing the connection");
        connection.Destroy();
    }

    private void OnClientEvent(ClientEvent clientEvent)
    {
        // Listeners come before the state changes: at a login, User is still the one from the
        // login before.
        Guard.Raise(ReceivedEvent, clientEvent);
        switch (clientEvent)
        {
            case ClientEvent.Connection attempt:
                OnConnection(attempt.Success);
                break;
            case ClientEvent.ConnectionLost loss:
                // Nothing reconnects from here. The signal is the same one that Ping fires when it
                // finds the connection gone, but with a reason.
                App.Signals.Fire(new ConnectionLost(LocalPlayer: true, Reason: loss.Reason));
                break;
            case ClientEvent.ConnectionRetry:
                App.Signals.Fire(new ConnectionRetry());
                break;
            case ClientEvent.ConnectionResume:
                App.Signals.Fire(new ConnectionResumed());
                break;
            case ClientEvent.Login login:
                OnLogin(login);
                break;
            case ClientEvent.LoginError refusal:
                OnLoginError(refusal);
                break;
            case ClientEvent.Logout:
                OnLogout();
                break;
            case ClientEvent.ExtensionResponse response:
                HandleExtensionResponse(response);
                break;
            // Room events and any kind without a case above end up here. OnRoomEvent ignores what
            // it doesn't know, so a new kind of event has no effect until it gets a case.
            default:
                OnRoomEvent(clientEvent);
                break;
        }
    }
}
