using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Join.AfterJoin;

/// <summary>The seats of the joined table: the local player first, then its creator.</summary>
public sealed record AfterJoinPlayersPanelModel(TablePlayer Admin, TablePlayer Opp);
