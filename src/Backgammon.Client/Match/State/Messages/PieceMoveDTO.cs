using Backgammon.Rules;

namespace Backgammon.Client.Match.State.Messages;

/// <summary>One move and the dice state after it.</summary>
public readonly record struct PieceMoveDTO(Move Move, int[] DiceState);
