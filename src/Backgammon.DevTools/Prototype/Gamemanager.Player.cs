/*
 * Handles White's side of a turn. MovePiece turns taps into a selection and then a move; Select
 * lights the points the remaining dice reach, and only a lit point accepts the checker. After the
 * roll and after each move that doesn't win, MoveCheck decides whether the turn goes on or passes
 * to the computer. Selected, the highlights and DiceValue carry the state between taps.
 */
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.Prototype;

public sealed partial class Gamemanager
{
    private const float MoveCheckDelay = 0.1f;
    private const float HandOverDelay = 1;
    private const float NoMoveShownSeconds = 2;
    private const int HomeTop = 6;

    /// <summary>A tap on a point: picks a checker up, puts it down on a lit point, or picks another.</summary>
    public void MovePiece(Nodes n)
    {
        if (State != GameState.PlayerMove)
            return;
        if (Selected is null)
        {
            Select(n);
            return;
        }

        if (!n.IsHighlighted)
        {
            ClearSelection();
            Select(n);
            return;
        }

        // The distance is the die used: from the bar at 25 to point 20 it is 5. This must run
        // before ClearSelection, which empties Selected.
        DiceValue.Remove(Selected.Index - n.Index);
        MoveTop(Selected, n);
        ClearSelection();
        if (Points[PrototypePoints.WhiteTray].Pieces.Count == PrototypePoints.CheckersPerSide)
            End(won: true);
        else
            MoveCheck().Forget();
    }

    /// <summary>Whether White may land there: its tray once all are home, or a point with no more than one Black checker.</summary>
    public bool CanMove(int target)
    {
        if (target == PrototypePoints.WhiteTray)
            return AllWhiteHome();
        if (target is < 1 or > 24)
            return false;
        var point = Points[target];
        return point.Pieces.Count < 2 || point.Top is { IsAiPiece: false };
    }

    private void Select(Nodes n)
    {
        if (n.Pieces.Count == 0)
            return;
        Selected = n;
        var whiteBar = Points[PrototypePoints.WhiteBar];
        if (n.Top is not { IsAiPiece: false } || (whiteBar.Pieces.Count > 0 && n != whiteBar))
        {
            Selected = null;
            return;
        }

        n.IsSelected = true;
        for (var k = 0; k < DiceValue.Count; k++)
        {
            // With all checkers home, a die above the highest occupied point is lowered to it, so
            // that it reaches the tray: with the highest on 4, a 6 becomes 4, and 4 - 4 = 0.
            // Storing it lets MovePiece find the same number to remove.
            if (AllWhiteHome())
                DiceValue[k] = Math.Min(DiceValue[k], HighestWhiteHome());
            var target = n.Index - DiceValue[k];
            if (CanMove(target))
                Points[target].IsHighlighted = true;
        }
    }

    private void ClearSelection()
    {
        Selected = null;
        foreach (var point in Points)
            (point.IsHighlighted, point.IsSelected) = (false, false);
    }

    /// <summary>
    /// The tray is point 0 and counts as home, so checkers borne off still add to the 15; the bar
    /// at 25 doesn't.
    /// </summary>
    private bool AllWhiteHome() =>
        Points.Where(point => point.Index <= HomeTop).Sum(point => point.Pieces.Count(piece => !piece.IsAiPiece)) == PrototypePoints.CheckersPerSide;

    private int HighestWhiteHome() =>
        Enumerable.Range(1, HomeTop).Reverse().FirstOrDefault(point => Points[point].Top is { IsAiPiece: false });

    private bool PlayerHasMove() => DiceValue.Distinct().Any(die =>
    {
        if (Points[PrototypePoints.WhiteBar].Pieces.Count > 0)
            return CanLand(PrototypePoints.WhiteBar - die);
        if (Enumerable.Range(1, 24).Any(point => Points[point].Top is { IsAiPiece: false } && point - die >= 1 && CanLand(point - die)))
            return true;
        // With the highest checker on 5, a 3 needs a checker on 3 to bear off, while a 6 may use
        // the 5.
        return AllWhiteHome() && Points[Math.Min(die, HighestWhiteHome())].Top is { IsAiPiece: false };
    });

    private bool CanLand(int target) => Points[target].Pieces.Count < 2 || Points[target].Top is { IsAiPiece: false };

    private async Task MoveCheck()
    {
        await Lifetime.Wait(MoveCheckDelay);
        if (DiceValue.Count == 0)
        {
            // Leaving PlayerMove before the wait makes MovePiece ignore taps during the pause.
            HandTo(computer: true);
            await Lifetime.Wait(HandOverDelay);
            ShowDice();
        }
        else if (!PlayerHasMove())
        {
            (IsNoMoveShown, IsNoMoveOnComputersSide) = (true, false);
            HandTo(computer: true);
            await Lifetime.Wait(NoMoveShownSeconds);
            IsNoMoveShown = false;
            ShowDice();
        }
    }

    private void HandTo(bool computer) => (IsAiMove, State) = (computer, GameState.DiceTime);
}
