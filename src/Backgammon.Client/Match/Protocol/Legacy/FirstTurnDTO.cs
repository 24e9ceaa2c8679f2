using Backgammon.Rules;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>The turn that is played with the opening roll.</summary>
public sealed record FirstTurnDTO(string Turn, List<Move> AvailableMoves, int[] DiceValue, int[] DiceState);
