using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Api;

/// <summary>Sends the custom tables' commands and turns the server's into events, for as long as their screen is open.</summary>
public sealed class OnlineCustomGameApi : ICustomGameApi
{
    private readonly GameServerConnection _connection;
    private readonly CustomGameSettings _settings;
    private readonly IPreferences _preferences;

    public OnlineCustomGameApi(
        GameServerConnection connection, NetworkManager network, CustomGameSettings settings, IPreferences preferences, Lifetime lifetime)
    {
        (_connection, _settings, _preferences) = (connection, settings, preferences);
        lifetime.Listen<Action<ServerMessage>>(h => network.ReceivedMessage += h, h => network.ReceivedMessage -= h, OnReceiveCommand);
    }

    public event Action<CreateCustomGameResultDto>? CreateCustomGameResult;
    public event Action? CreateCustomGameMinLevelError;
    public event Action? CreateCustomGameCoinError;
    public event Action? CustomGameDeleted;
    public event Action<int>? CustomGameRemoved;
    public event Action<int>? NewCustomGameCreated;
    public event Action<int, int>? CustomGameUserCountChanged;
    public event Action? JoinCustomGameCoinError;
    public event Action? JoinCustomGameMinLevelError;
    public event Action? JoinCustomGameFullCapacityError;
    public event Action<JoinCustomGameResultDto>? JoinCustomGameResult;
    public event Action<bool>? OpponentLeftTheRoom;
    public event Action? AdminKickedYou;
    public event Action? GameStarting;
    public event Action? GameStartFailed;
    public event Action? CustomGameStarted;
    public event Action? CustomGameLobbyJoined;

    public void SendJoinCustomGameLobbyRequest() => Send(CustomGameClientOpCode.JoinCustomGameLobby, new());

    public void SendExitCustomGameLobbyRequest() => Send(CustomGameClientOpCode.ExitCustomGameLobby, new());

    public void SendCreateCustomGameRequest(BeforeCreateCustomGameModel model) =>
        Send(CustomGameClientOpCode.CreateCustomGame, model.Write());

    public bool SendLeaveCustomGame() => SendToTable(CustomGameClientOpCode.LeaveCustomGame, new());

    public void SendJoinCustomGame(int roomId) =>
        Send(CustomGameClientOpCode.JoinCustomGame, new() { [CustomGameServerOpCode.RoomId] = roomId });

    public bool SendKickUser() => SendToTable(CustomGameClientOpCode.KickOpponent, new());

    public bool SendGameStart()
    {
        _settings.CustomRoomInfo.IsGameStarted = true;
        return SendToTable(CustomGameClientOpCode.StartGame, new() { [LoginKeys.ClientVersion] = Statics.ClientVersion });
    }

    private void Send(string command, ParamObject parameters, Room? room = null) =>
        _connection.ClientInstance.SendExtension(command, parameters, room);

    private bool SendToTable(string command, ParamObject parameters)
    {
        if (_settings.CurrentRoom is not { } room)
            return false;
        Send(command, parameters, room);
        return true;
    }

    private void OnReceiveCommand(ServerMessage message)
    {
        Log.Info($"Custom Game Cmd {(message as ServerMessage.Extension)?.Command ?? message.GetType().Name}");
        if (message is ServerMessage.Extension extension)
            HandlerOf(extension.Command, extension.Params)?.Invoke();
        else if (message is ServerMessage.RoomJoined { RoomName: TableRooms.CustomGameLobby })
            CustomGameLobbyJoined?.Invoke();
    }

    private Action? HandlerOf(string command, ParamObject data) => command switch
    {
        CustomGameServerOpCode.CreateCustomRoomResult => () => CreateCustomGameResult?.Invoke(CreateCustomGameResultDto.Read(data)),
        CustomGameServerOpCode.CreateCustomRoomMinLevelError => CreateCustomGameMinLevelError,
        CustomGameServerOpCode.CreateCustomRoomAdminCoinError => CreateCustomGameCoinError,
        CustomGameServerOpCode.CustomGameDeleted => CustomGameDeleted,
        CustomGameServerOpCode.CustomGameRemoved => () => CustomGameRemoved?.Invoke(data.GetInt(CustomGameServerOpCode.RoomId)),
        CustomGameServerOpCode.NewCustomGameCreated => () => NewCustomGameCreated?.Invoke(data.GetInt(CustomGameServerOpCode.RoomId)),
        CustomGameServerOpCode.CustomGameUserCountChanged => () =>
            CustomGameUserCountChanged?.Invoke(data.GetInt(CustomGameServerOpCode.RoomId), data.GetInt(CustomGameServerOpCode.UserCount)),
        CustomGameServerOpCode.JoinCustomRoomOpponentCoinError => JoinCustomGameCoinError,
        CustomGameServerOpCode.JoinCustomRoomOpponentMinLevelError => JoinCustomGameMinLevelError,
        CustomGameServerOpCode.JoinCustomRoomOpponentRoomFullError => JoinCustomGameFullCapacityError,
        CustomGameServerOpCode.JoinToCustomGameResult => () => JoinCustomGameResult?.Invoke(JoinCustomGameResultDto.Read(data)),
        CustomGameServerOpCode.OpponentLeft => () => OpponentLeftTheRoom?.Invoke(data.GetBool(CustomGameServerOpCode.Kicked)),
        CustomGameServerOpCode.AdminKickedYou => AdminKickedYou,
        CustomGameServerOpCode.GameStart => GameStarting,
        CustomGameServerOpCode.GameStartFailed => GameStartFailed,
        CustomGameServerOpCode.CustomGameStarted => () => OnStarted(data),
        _ => null,
    };

    private void OnStarted(ParamObject data)
    {
        _preferences.DeleteKey(PrefKeys.GameLogId);
        if (data.ContainsKey(FindMatchKeys.GameLogId))
            _preferences.SetString(PrefKeys.GameLogId, data.GetInt(FindMatchKeys.GameLogId).ToString(CultureInfo.InvariantCulture));
        CustomGameStarted?.Invoke();
    }
}
