using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.State;

/// <summary>The player's relation to a custom table. It lasts for the whole run, and is never stored.</summary>
public sealed class CustomGameSettings(PlayerProfile profile) : ITableSeat
{
    public CustomGameSceneState State { get; private set; }

    /// <summary>Null also at a table whose room the client doesn't know.</summary>
    public Room? CurrentRoom { get; private set; }

    public CustomRoomInfo CustomRoomInfo { get; } = new();

    /// <summary>The page shown last. It outlasts the table and the screen.</summary>
    public CustomGamePageState PageState { get; set; }

    public bool IsAdmin => State == CustomGameSceneState.Admin;

    public bool IsOpponent => State == CustomGameSceneState.Opponent;

    /// <summary>The local player as he is now.</summary>
    public TablePlayer LocalPlayer => new(profile.FlagCode, profile.Name, profile.Level, profile.AvatarCode, profile.IsPlayerVip());

    public void OnRoomCreated(CreateCustomGameResultDto dto, Room? room)
    {
        Sit(CustomGameSceneState.Admin, room, dto.GameCode, dto, LocalPlayer);
        OnOpponentLeft();
    }

    public void OnRoomJoined(JoinCustomGameResultDto dto, Room? room)
    {
        Sit(CustomGameSceneState.Opponent, room, dto.GameCode, dto, LocalPlayer);
        OnOpponentJoined(new JoinOpponentDto(dto.Admin));
    }

    public void OnOpponentJoined(JoinOpponentDto dto) => (CustomRoomInfo.Opp, CustomRoomInfo.OppJoined) = (dto.Opp, true);

    public void OnOpponentLeft() => (CustomRoomInfo.Opp, CustomRoomInfo.OppJoined) = (TablePlayer.Nobody, false);

    public void OnRoomDeleted() => ClearRoomInfo();

    public void ClearRoomInfo()
    {
        Sit(CustomGameSceneState.None, room: null, code: 0, new TableTerms(), TablePlayer.Nobody);
        OnOpponentLeft();
        CustomRoomInfo.IsGameStarted = false;
    }

    private void Sit(CustomGameSceneState role, Room? room, int code, TableTerms terms, TablePlayer player)
    {
        (State, CurrentRoom) = (role, room);
        (CustomRoomInfo.RoomId, CustomRoomInfo.Terms, CustomRoomInfo.Admin) = (code, terms, player);
    }
}
