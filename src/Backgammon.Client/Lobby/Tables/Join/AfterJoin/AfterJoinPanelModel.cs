using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Join.AfterJoin;

/// <summary>The table at which the player is a guest.</summary>
public sealed record AfterJoinPanelModel(TableTerms Terms, int GameCode);
