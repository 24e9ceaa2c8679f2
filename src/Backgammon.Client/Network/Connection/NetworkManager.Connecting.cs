using System.Globalization;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Discovery;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Web;
using static Backgammon.Client.Foundation.Analytics.AnalyticsManager;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    private const int ConnectDelaySeconds = 4;

    // In a match every refused attempt falls back and connects again: without a pause, a server that refuses at once would be hammered.
    private const int FallbackDelaySeconds = 1;

    /// <summary>The discovery or fall-back that will lead to a connection. Any other attempt to connect ends it.</summary>
    private Lifetime? _preparation;
    private bool _isCoordinatorZone;
    private bool _isForceLogin;

    /// <summary>Failed attempts since the last give-up. A success leaves it as it is, so after one failure the next one gives up.</summary>
    private int _tryConnectToServerCount;

    /// <summary>The server can't be reached.</summary>
    public event Action? DetectConnectionProblem;

    /// <summary><see cref="ForceToConnectAndLogin"/> has begun to connect.</summary>
    public event Action? ReconnectStarted;

    /// <summary>False before start-up has begun to connect, and once the game has ended the connection or given up on it.</summary>
    public bool ExpectsConnection { get; private set; }

    private string ZoneToResume => IsLoading ? config.CoordinatorZone : config.GameZoneInUse;

    public void ConnectToServer(string ip, int port, string zone)
    {
        ExpectsConnection = true;

        // A discovery or fall-back left running would later tear this connection down and connect somewhere else.
        _preparation?.End();
        if (Client.IsConnecting || Client.IsConnected)
        {
            Log.Warning("NetworkManager==> <color='yellow'> <b> It's better Not Allow to Connect again, State -> "
                + $"IsConnecting:{Client.IsConnecting} | IsConnected:{Client.IsConnected}</b></color>");
        }

        _isCoordinatorZone = zone == config.CoordinatorZone;
        Log.Info($"<color='white'><b>Connecting To [{(_isCoordinatorZone ? "Coordinator" : "Game")}] {ip}:{port}:{zone}...</b></color>");
        connection.AddAllListener();
        Client.Connect(ip, port);
        if (_isCoordinatorZone && IsLoading)
            Reach(UserOnBoarding.first_Loading_Coordinator, LoadingProgress.Connecting);
    }

    /// <summary>Connects to the last server and logs in again.</summary>
    public void ForceToConnectAndLogin()
    {
        _isForceLogin = true;
        ConnectToServer(config.GameIP, config.PortInUse, ZoneToResume);
        Guard.Raise(ReconnectStarted);
    }

    /// <summary>Starts over from the coordinator zone. Every command listener is dropped.</summary>
    public void TryToConnectAgain()
    {
        Log.Info("TryToConnectAgain");
        DisconnectConnection();
        _listeners.Clear();
        RetryConnect();
    }

    public void RetryConnect() => ConnectToServer(config.GameIP, config.PortInUse, config.CoordinatorZone);

    /// <summary>Leaves a fresh client that is not connected.</summary>
    public void DisconnectConnection()
    {
        connection.Destroy();
        connection.AddAllListener();
    }

    /// <summary>Ends the connection, or the attempt at one, without reporting a loss.</summary>
    public void DestroyConnection()
    {
        Log.Info("NetworkManager==> DestroyConnection ");
        _preparation?.End();
        ExpectsConnection = false;
        connection.Destroy();
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene != Statics.SceneNames.Loading)
            return;
        App.Log.IsEnabled = config.EnableEngineLogger;
        _updateMainMenuOffers = null;
        ExpectsConnection = Client.IsConnected || Client.IsConnecting;
        if (!ExpectsConnection)
            ConnectWithDelay(Lifetime.Restart(ref _preparation)).Forget();
    }

    private async Task ConnectWithDelay(Lifetime job)
    {
        var language = preferences.GetString(PrefKeys.PlayerLanguageCode);
        var input = new GameServerApiInput(
            account.NormalServerId,
            Statics.ClientVersion.ToString(CultureInfo.InvariantCulture),
            Timezone,
            language == "" ? LocalizationManager.Instance?.GetLocaleBasedOnTimeZone()?.Code : language,
            MarketUtils.PlatformName,
            MarketUtils.MarketType.ToString(),
            device.Id);
        if (await finder.Query(input, job) is not { } found)
            return;

        config.TakeCoordinator(found);
        Statics.ServerDetails = $"srv {string.Concat(config.GameIP.TakeLast(2))}:{config.GamePort}";
        await job.Wait(ConnectDelaySeconds);
        RetryConnect();
    }

    private void OnConnection(bool success)
    {
        App.Signals.Fire(new ConnectionSuccess());
        screens.Find<ILoadingScreen>()?.HideConnectingToServer();
        if (success)
        {
            SendLoginRequest(_isCoordinatorZone);
            return;
        }

        var job = Lifetime.Restart(ref _preparation);
        App.Signals.Fire(new ConnectionFailed());
        if (_tryConnectToServerCount++ != 0 && !IsInMatch)
        {
            _tryConnectToServerCount = 0;
            GiveUp();
        }
        else
        {
            FallBack(job).Forget();
        }
    }

    /// <summary>If the network is there at all, asks the coordinator file for another address.</summary>
    private async Task FallBack(Lifetime job)
    {
        if (_isCoordinatorZone)
            screens.Find<ILoadingScreen>()?.ShowConnectingToServer();
        await job.Wait(FallbackDelaySeconds);
        if (!await web.CanReach(Statics.DomainToCheckInternetConnection, job))
        {
            _tryConnectToServerCount = 0;
            GiveUp();
            return;
        }

        // A file without a usable address would send a match round the same fall-back for ever.
        var file = await web.Get<Coordinator>(Statics.CoordinatorLink, job);
        if (file is { Ip: { } ip } && new ServerAddress(ip, file.Port).IsValid)
        {
            Log.Info($"connect to new server - >{ip}");
            connection.Destroy();
            ConnectToServer(ip, file.Port, ZoneToResume);
        }
        else
        {
            GiveUp(tellInMatch: true);
        }
    }

    // Only the loading screen hears of a connection problem: elsewhere the retry dialog of the connect-again button would stay up for ever.
    /// <param name="tellInMatch">A match has its own panel for a dead network, but not for a server that is gone.</param>
    private void GiveUp(bool tellInMatch = false)
    {
        DestroyConnection();
        if (IsLoading)
            Guard.Raise(DetectConnectionProblem);
        else if (tellInMatch || !IsInMatch)
            status.Value.OpenConnectionLost(kicked: false);
    }
}
