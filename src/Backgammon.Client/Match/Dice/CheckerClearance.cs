using System.Numerics;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.State;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Dice;

/// <summary>Whether a die lying somewhere on the board leaves the top checker of every point in sight.</summary>
public sealed class CheckerClearance(IGameState state)
{
    // A checker stays in sight while the die covers no more than the near half of it.
    private const float SeenPart = CheckerPicture.Radius / 2;

    public bool IsClear(Vector2 center, float dieRadius)
    {
        for (var point = Slot.FirstPoint; point <= Slot.LastPoint; point++)
        {
            var count = Math.Abs(state.BoardState[point]);
            if (count > 0 && Vector2.Distance(TopOf(point, count), center) < dieRadius + SeenPart)
                return false;
        }

        return true;
    }

    // A point's checkers line up alike in both shapes of the board.
    private static Vector2 TopOf(int point, int count) => TileLayout.Of(point, BoardShape.Landscape).PlaceOf(count);
}
