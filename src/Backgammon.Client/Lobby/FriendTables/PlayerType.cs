namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>The four seats of a table. The first and third are one team, the second and fourth the other.</summary>
public enum PlayerType
{
    Player1 = 0,
    Player2 = 1,
    Player3 = 2,
    Player4 = 3,
    None = 4,
}
