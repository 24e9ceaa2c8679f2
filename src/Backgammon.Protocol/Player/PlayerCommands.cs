namespace Backgammon.Protocol.Player;

/// <summary>Extension commands that refresh the player record.</summary>
public static class PlayerCommands
{
    public const string GetPlayerCoin = "getPlayerCoin";
    public const string UpdatePlayer = "updatePlayer";
}
