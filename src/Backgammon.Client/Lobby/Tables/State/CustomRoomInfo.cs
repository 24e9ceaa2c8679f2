using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.State;

/// <summary>The settings and the players of the table at which the player sits.</summary>
public sealed class CustomRoomInfo
{
    public TableTerms Terms { get; internal set; } = new();

    /// <summary>The table's code.</summary>
    public int RoomId { get; internal set; }

    /// <summary>The local player, whoever created the table.</summary>
    public TablePlayer Admin { get; internal set; } = TablePlayer.Nobody;

    /// <summary>The other player, whoever created the table.</summary>
    public TablePlayer Opp { get; internal set; } = TablePlayer.Nobody;

    public bool OppJoined { get; internal set; }

    /// <summary>The creator has asked the server to start the match.</summary>
    public bool IsGameStarted { get; set; }
}
