/*
 * Leads an open connection through the coordinator to the game zone. OnConnection calls
 * SendLoginRequest on success, and OnLogin then reads _isCoordinatorZone to tell which of the two
 * zones has answered. From the coordinator it asks for a game server; OnServerDetails stores the
 * answer in config and raises PromptServerStatus, and start-up waits until ContinueProcess is
 * called. From there a logout, or a new connection, leads to the game-zone login. OnGameZoneLogin
 * and OnZoneJoined then take over the static data and the player's record. _isForceLogin marks a
 * reconnect all the way from ForceToConnectAndLogin to OnZoneJoined.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using static Backgammon.Client.Foundation.Analytics.AnalyticsManager;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    private const int LoginRequestVersion = 1;

    /// <summary>The loading bar's next target.</summary>
    public event Action<float>? ChangeLoadingProgress;

    /// <summary>The coordinator has answered. Start-up waits for <see cref="ContinueProcess"/>.</summary>
    public event Action<ServerDetails>? PromptServerStatus;

    /// <summary>The static-data record of a game-zone login.</summary>
    public event Action<ParamObject>? ReceiveServerStaticData;

    /// <summary>
    /// Tells whether an account is stored on the device, not whether the current connection is
    /// logged in.
    /// </summary>
    public bool IsLoggedInBefore => account.Exists;

    /// <summary>Goes on from the coordinator: to the game zone or, without an account, to the choice of one.</summary>
    public void ContinueProcess()
    {
        Log.Info($"<color='white'><b>Connecting To {config.CoordinatorIp}:{config.CoordinatorPort} ({config.GameZone})...</b></color>");
        // Without an account nothing is sent here. Start-up goes on once a sign-up has been
        // answered, because OnSignUp hands SendLogoutRequest to the answer's handler.
        if (!IsLoggedInBefore)
            screens.Find<ILoadingScreen>()?.RecoverAccountOrContinue();

        // A logout on a connection that has dropped in the meantime would be lost, and start-up would wait for ever.
        else if (Client.IsConnected && (config.IsGameZoneHere || !config.IsNormalServer))
        {
            // OnLogout picks the next step: a login on this same connection if the game zone is
            // here, otherwise a move to the game server. A normal server without the game zone
            // skips the logout and moves at once.
            Log.Info("NetworkManager==> Logging out of the coordinator, for the game zone");
            SendLogoutRequest();
        }
        else if (config.IsNormalServer)
            MoveToGameServer();
        else
            ConnectToServer(config.GameIP, config.PortInUse, config.GameZoneInUse);
    }

    /// <summary>
    /// This is a step forward as much as an end: OnLogout answers the logout by entering the game
    /// zone. The sign-up handler gets this method as its way to continue.
    /// </summary>
    public void SendLogoutRequest() => Client.Logout();

    /// <summary>
    /// The new-user flag is stored before the request goes out. OnZoneJoined reads it later to tell
    /// the asset download whether the user is new.
    /// </summary>
    public void SendCreateNewAccountRequest()
    {
        preferences.SetOn(PrefKeys.IsNewUser);
        SendSignUp(
            AccountCommands.SignUpReload, new() { [SignUpKeys.Market] = (int)MarketUtils.MarketType, [SignUpKeys.ReloadAccount] = false });
    }

    /// <summary>Asks for an old account: by its password, or without one as the device that owns it.</summary>
    public void SendReloadAccountRequest(int id, string? oldPassword = null)
    {
        var request = new ParamObject { [SignUpKeys.Id] = id, [SignUpKeys.ReloadAccount] = true, [SignUpKeys.DeviceId] = device.Id };
        // Only null leaves the password out. An empty text would still be sent as a password.
        if (oldPassword is not null)
            request[SignUpKeys.OldPassword] = oldPassword;
        SendSignUp(AccountCommands.SignUpReload, request);
    }

    /// <summary>Asks for the accounts that this device owns, by naming none.</summary>
    public void SendPreviousAccountsRequest() => SendReloadAccountRequest(id: 0);

    /// <summary>
    /// Uses another command than SendCreateNewAccountRequest and leaves the stored new-user flag
    /// alone.
    /// </summary>
    public void RegisterNewUser() => SendSignUp(AccountCommands.SignUpSubmit, new() { [SignUpKeys.Market] = (int)MarketUtils.MarketType });

    /// <summary>
    /// Adds the device id to every sign-up command, so a caller needn't. It writes into the object
    /// it is given, so pass one that isn't used elsewhere.
    /// </summary>
    private void SendSignUp(string command, ParamObject request)
    {
        Log.Info($"NetworkManager==> {command}");

        // Set again where the request has one already, it keeps its place.
        request[SignUpKeys.DeviceId] = device.Id;
        Send(command, request);
    }

    /// <summary>
    /// The zone is stored again here because OnLogout enters the game zone on the same connection,
    /// without ConnectToServer, which otherwise sets it. With the old value, OnLogin would take the
    /// game zone's answer for the coordinator's and ask for a server again.
    /// </summary>
    private void SendLoginRequest(bool isCoordinatorZone)
    {
        _isCoordinatorZone = isCoordinatorZone;
        if (isCoordinatorZone)
        {
            Client.Login(config.CoordinatorZone);
            return;
        }

        Client.Login(config.GameZoneInUse, account.Id ?? "", new ParamObject
        {
            [LoginKeys.AnnId] = preferences.GetInt(PrefKeys.AnnouncementId),
            [LoginKeys.Password] = account.Password ?? "",
            [LoginKeys.ClientVersion] = Statics.ClientVersion,
            [LoginKeys.DeviceId] = device.Id,
            [LoginKeys.ClientDataVersion] = preferences.GetInt(PrefKeys.ClientDataVersion),
            [LoginKeys.Timezone] = Timezone,
            [LoginKeys.Market] = MarketUtils.MarketType.ToString(),
            [LoginKeys.IsNewUser] = ParamValue.Flag(true),
            [LoginKeys.RequestVersion] = LoginRequestVersion,
            [LoginKeys.Platform] = MarketUtils.PlatformName,
        });
    }

    /// <summary>
    /// Listeners of ReceivedMessage come last, so they find User set and, for the game zone, the
    /// static data already taken over. The message is raised for both zones.
    /// </summary>
    private void OnLogin(ClientEvent.Login login)
    {
        User = login.User;
        if (_isCoordinatorZone)
            GetServerToConnect();
        else
            OnGameZoneLogin(login.Data);
        Guard.Raise(ReceivedMessage, new ServerMessage.Login(login.User.Name));
    }

    private void GetServerToConnect() => Send(AccountCommands.GetServer, new()
    {
        [ServerDetailsKeys.ClientVer] = Statics.ClientVersion,
        [ServerDetailsKeys.Pass] = config.CoordinatorPass,
        [ServerDetailsKeys.Market] = (int)MarketUtils.MarketType,
        [ServerDetailsKeys.Timezone] = Timezone,
    });

    private void OnServerDetails(ParamObject answer)
    {
        Reach(UserOnBoarding.first_Loading_Getserver, LoadingProgress.ServerFound);
        var details = ServerDetailsHandler.ResponseHandler(answer);
        // Stored before the event is raised: a listener may call ContinueProcess at once, and that
        // reads the zone and the kind of server from config.
        config.TakeGameServer(details.Ip, details.Port, details.Zone);
        Guard.Raise(PromptServerStatus, details);
        // A stored language wins over the server's suggestion. The pattern needs at least one
        // character, so a null or empty code changes nothing.
        if (!preferences.HasKey(PrefKeys.PlayerLanguageCode) && answer.GetString(ServerDetailsKeys.LanguageCode) is [_, ..] code)
            LocalizationManager.Instance?.ChangeLanguage(code, isPlayer: false);
    }

    private void OnSignUp(ParamObject answer)
    {
        Reach(UserOnBoarding.first_Loading_SignUp, LoadingProgress.SignedUp);
        signUpAnswers.SetResponseData(answer, SendLogoutRequest);
    }

    /// <summary>
    /// Runs for every logout event, whoever asked for it. If the game zone is on this server the
    /// connection is kept and only the zone changes; otherwise it is closed and a new one is
    /// opened.
    /// </summary>
    private void OnLogout()
    {
        if (config.IsGameZoneHere)
            SendLoginRequest(isCoordinatorZone: false);
        else
            MoveToGameServer();
    }

    /// <summary>
    /// The old client is dropped first, so that ConnectToServer starts with a fresh one. The login
    /// follows from OnConnection, which logs in to the zone that ConnectToServer has noted.
    /// </summary>
    private void MoveToGameServer()
    {
        connection.Destroy();
        ConnectToServer(config.CoordinatorIp, config.CoordinatorPort, config.GameZoneInUse);
    }

    private void OnGameZoneLogin(ParamObject staticData)
    {
        // Read at every login: only the loading screen reads the rest, and a restarted server hands out another token.
        Statics.ChatSocketToken = staticData.GetText(StaticDataKeys.ChatSocketToken);
        Guard.Raise(ReceiveServerStaticData, staticData);
        Reach(UserOnBoarding.first_Loading_JoiningMainZone, LoadingProgress.LoggedIn);
        // ForceToConnectAndLogin and RetryConnect dial config.GameIP. Copying the address only
        // after a successful login points later reconnects at the server that has accepted the
        // player.
        if (config.IsNormalServer)
            (config.GameIP, config.GamePort) = (config.CoordinatorIp, config.CoordinatorPort);
        // True only after ForceToConnectAndLogin. It is cleared in OnZoneJoined, not here, so a
        // reconnect that fails before the zone is joined still counts as one on the next attempt.
        if (_isForceLogin)
        {
            if (screens.Find<ILeagueScreen>() is not null)
                screens.Find<IChatController>()?.JoinToRoom();
            status.Value.HideRetryToConnect();

            // A loss reported while this dialog was up reconnects beneath it: left open, it would call a live connection lost.
            status.Value.HideConnectionLost();
        }

        Log.Info("<color='white'><b>Connected To Server</b></color>");
        Log.Info("<color='white'><b>---------------------------------------------------</b></color>");
    }

    private void OnZoneJoined(ParamObject answer)
    {
        Reach(UserOnBoarding.first_loading_completed, LoadingProgress.Complete);
        // An answer without player data is read as an empty record, so the steps below still run.
        var record = answer.GetObject(PlayerKeys.PlayerData) ?? [];
        playerData.ExtractDataFromParamObject(record);
        if (playerData.PlayerProfile.LanguageCode is [_, ..] code)
            LocalizationManager.Instance?.ChangeLanguage(code, isPlayer: true);
        // A missing flag counts as 1, so a device that has never stored it is treated as a new
        // user. On a reconnect outside the loading screen there is no screen to find, and nothing
        // is downloaded.
        screens.Find<ILoadingScreen>()?.DownloadRemoteAssets(newUser: preferences.GetInt(PrefKeys.IsNewUser, fallback: 1) == 1).Forget();
        _isForceLogin = false;

        // Clearing the flag makes this a one-time reset: later joins keep the friend list until
        // something sets the flag again.
        if (Statics.IsInitialized)
        {
            Statics.IsInitialized = false;
            FriendList?.ResetFriendList();
        }

        // If the key is absent, the friend list keeps its present value instead of falling to
        // false.
        if (record.ContainsKey(PlayerKeys.IsAllFriendshipInvitationHasBeenSeen))
            FriendList?.IsAllInvitationHasBeenSeen = record.GetFlag(PlayerKeys.IsAllFriendshipInvitationHasBeenSeen);
    }

    private void OnLoginError(ClientEvent.LoginError refusal)
    {
        Log.Warning($"NetworkManager==> OnLoginError: {refusal.ErrorMessage}");
        if (refusal.ErrorCode == LoginErrorCode.BadCredentials)
        {
            Log.Warning("NetworkManager==> Player data is not valid");
            // This wipes every preference, the chosen language included, and not just the login.
            // With the account erased as well, the next ContinueProcess offers the choice of an
            // account.
            preferences.DeleteAll();
            account.Erase();
            LocalizationManager.ShowLocalizedToast(Texts.Toast.NOT_VALID_DATA_REOPEN_GAME);
        }

        // Left alone, the loading bar would stand still for ever with nothing to press; elsewhere the reconnect's time-out answers.
        if (screens.Find<ILoadingScreen>() is { } loading)
        {
            DestroyConnection();
            loading.ShowLoginError(refusal.ErrorCode);
        }
    }

    /// <summary>
    /// Reports a step to analytics and to the loading bar. The steps of the game-zone login are
    /// reported at each login, reconnects included.
    /// </summary>
    private void Reach(UserOnBoarding step, float progress)
    {
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(step);
        Guard.Raise(ChangeLoadingProgress, progress);
    }
}
