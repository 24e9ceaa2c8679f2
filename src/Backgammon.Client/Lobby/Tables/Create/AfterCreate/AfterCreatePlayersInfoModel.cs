using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Create.AfterCreate;

/// <summary>The two seats of the player's own table.</summary>
/// <param name="Opp">Null while the second seat is free.</param>
public sealed record AfterCreatePlayersInfoModel(TablePlayer Admin, TablePlayer? Opp);
