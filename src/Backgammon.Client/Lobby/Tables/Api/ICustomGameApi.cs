using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Api;

/// <summary>The custom tables' commands and answers. A command to the table's room says whether there was a room to send it to.</summary>
public interface ICustomGameApi
{
    event Action<CreateCustomGameResultDto>? CreateCustomGameResult;
    event Action? CreateCustomGameMinLevelError;
    event Action? CreateCustomGameCoinError;
    event Action? CustomGameDeleted;
    event Action<int>? CustomGameRemoved;
    event Action<int>? NewCustomGameCreated;
    event Action<int, int>? CustomGameUserCountChanged;
    event Action? JoinCustomGameCoinError;
    event Action? JoinCustomGameMinLevelError;
    event Action? JoinCustomGameFullCapacityError;
    event Action<JoinCustomGameResultDto>? JoinCustomGameResult;
    event Action<bool>? OpponentLeftTheRoom;
    event Action? AdminKickedYou;
    event Action? GameStarting;
    event Action? GameStartFailed;
    event Action? CustomGameStarted;
    event Action? CustomGameLobbyJoined;

    void SendJoinCustomGameLobbyRequest();

    void SendExitCustomGameLobbyRequest();

    void SendCreateCustomGameRequest(BeforeCreateCustomGameModel model);

    bool SendLeaveCustomGame();

    void SendJoinCustomGame(int roomId);

    bool SendKickUser();

    bool SendGameStart();
}
