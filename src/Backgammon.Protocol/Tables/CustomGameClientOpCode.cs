namespace Backgammon.Protocol.Tables;

/// <summary>What a client asks about custom tables.</summary>
public static class CustomGameClientOpCode
{
    public const string JoinCustomGameLobby = "joinCustomGameLobby";
    public const string ExitCustomGameLobby = "exitCustomGameLobby";
    public const string CreateCustomGame = "createCustomGame";
    public const string JoinCustomGame = "joinCustomGame";

    // These are addressed to the table's room.
    public const string LeaveCustomGame = "leaveGame";
    public const string KickOpponent = "kickOpponent";
    public const string StartGame = "startGame";
}
