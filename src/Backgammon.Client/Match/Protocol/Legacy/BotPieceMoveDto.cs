using Backgammon.Rules;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A bot's whole turn.</summary>
public sealed record BotPieceMoveDto(List<Move> BotMoves);
