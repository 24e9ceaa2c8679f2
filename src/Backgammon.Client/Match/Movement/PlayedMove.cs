using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

/// <summary>A move of the local turn with all that is needed to take it back.</summary>
/// <param name="Steps">How many dice states it pushed.</param>
/// <param name="Hits">The points on which it hit, in order.</param>
public sealed record PlayedMove(Move Move, bool WasForced, int Steps, IReadOnlyList<int> Hits);
