using Backgammon.Rules;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A roll, with the moves it allows where the sender knows them.</summary>
public sealed record DiceRollDTO(int[] DiceValue, List<Move> AvailableMoves, int[] DiceState);
