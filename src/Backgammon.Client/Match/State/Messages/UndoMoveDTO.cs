using Backgammon.Rules;

namespace Backgammon.Client.Match.State.Messages;

/// <summary>One move taken back and the dice state that returns.</summary>
public readonly record struct UndoMoveDTO(Move Move, int[] DiceState);
