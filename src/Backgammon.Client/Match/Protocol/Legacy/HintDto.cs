using Backgammon.Rules;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>The moves that the server made for a player whose time ran out.</summary>
public readonly record struct HintDto(
    List<Move> Moves, int RemainHints, int[] DiceStates, int[] DiceValues, int[] BoardState, bool DiceRolled);
