using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A rejoin together with the turn that is under way.</summary>
public sealed record TurnRejoinDto(RejoinDto Rejoin, string Turn, int TurnNumber, int[] BoardState, int[] DiceValue, int[] DiceState);
