/*
 * Chooses and plays the computer's moves for one roll. MoveAi tests the position in a fixed order,
 * bar first, then bearing off, race and contact. A branch either plays by rule straight onto
 * _aiboard or fills _moveList with scored candidates, from which ChangeBoard draws one and books
 * its steps. The methods share _aiboard, so a recursive call for the rest of a double starts from
 * the position just reached, and _moveList must be cleared once that board has changed.
 */
namespace Backgammon.DevTools.Prototype;

public sealed partial class AIManager
{
    private void MoveAi(int dice1, int dice2, bool isFirst, bool doubleDiceMove, bool resetAllMoves)
    {
        // A double is played as two halves of two dice each. The call for the second half passes
        // false here, which ends the recursion: 5-5 gives 5 and 5, then 5 and 5 again.
        doubleDiceMove &= dice1 == dice2;
        var secondHalf = isFirst && doubleDiceMove;
        if (resetAllMoves)
            _moveList.Clear();

        // The bar has to come first, because HasContact looks for the computer's checkers on
        // points 1 to 24 only and would miss one waiting there.
        if (_aiboard[OwnBar] >= 2)
        {
            EnterTwo(dice1, dice2);
            if (ChangeBoard(isFirst, backWithSingleDice: false) && secondHalf)
                MoveAi(dice1, dice2, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
        }
        else if (_aiboard[OwnBar] == 1)
        {
            foreach (var die in dice1 == dice2 ? [dice1] : new[] { dice1, dice2 })
            {
                if (IsOpen(_aiboard, OwnBar - die))
                    AddCandidate(new KeyValue(OwnBar, OwnBar - die, die), KeyValue.None);
            }

            ChangeBoard(isFirst, backWithSingleDice: true);
        }
        else if (CanMoveOut() && !HasContact(_aiboard))
        {
            BearOffByRules(dice1, dice2);
            if (secondHalf)
                MoveAi(dice1, dice2, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
        }
        else if (CanMoveOut())
        {
            BearOffCandidates(dice1, dice2);
            BearOffCandidates(dice2, dice1);
            if (ChangeBoard(isFirst, backWithSingleDice: false) && secondHalf)
                MoveAi(dice1, dice2, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
        }
        else if (!HasContact(_aiboard))
        {
            RaceByRules(dice1, dice2);
            if (secondHalf)
                MoveAi(dice1, dice2, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
        }
        else
        {
            PairCandidates(dice1, dice2);
            // For unequal dice the first call only collects, then passes the swapped order on
            // without clearing the list. The second call adds the one-checker moves and makes a
            // single choice from everything.
            if (!isFirst)
                MoveAiSingleDice(dice1, dice2, isDouble: false);
            else if (doubleDiceMove)
                MoveAiSingleDice(dice1, dice1, isDouble: true);
            else
                MoveAi(dice2, dice1, isFirst: false, doubleDiceMove: false, resetAllMoves: false);
        }
    }

    /// <summary>
    /// Picks one of the best-scored candidates at random and plays it. With none, or one that moves nothing, the turn stops
    /// there. Answers whether something was played.
    /// </summary>
    private bool ChangeBoard(bool isFirst, bool backWithSingleDice)
    {
        if (_moveList.Count == 0)
            return false;
        var best = _moveList.Max(move => move.BoardValue);
        var top = _moveList.Where(move => move.BoardValue == best).ToList();
        // Ties are drawn at random. Below difficulty 0.5 every candidate scores 0, so this becomes
        // a draw among all of them.
        var chosen = top[random.Next(top.Count)];
        var steps = new[] { chosen.Piece1, chosen.Piece2 }.Where(step => step.IsStep).ToList();
        steps.ForEach(AddToList);
        // EnterTwo adds a candidate even when both dice are blocked; it has no steps, and false
        // here keeps the second half from being tried.
        if (steps.Count == 0)
            return false;
        _aiboard = [.. chosen.Board];
        if (backWithSingleDice)
        {
            var other = OtherDie(steps[0].Dice);
            // The old candidates start with the checker still on the bar, so they must go before
            // the other die is tried. With 3-3, entry and this move use two dice, and isDouble
            // leads on to the last two.
            _moveList.Clear();
            MoveAiSingleDice(other, isDouble: isFirst && _dice1 == _dice2);
        }

        return true;
    }

    private int OtherDie(int used) => used == _dice1 ? _dice2 : _dice1;

    private void EnterTwo(int dice1, int dice2)
    {
        var board = (int[])_aiboard.Clone();
        var steps = new List<KeyValue>();
        foreach (var die in new[] { dice1, dice2 })
        {
            if (board[OwnBar] > 0 && IsOpen(board, OwnBar - die))
            {
                steps.Add(new KeyValue(OwnBar, OwnBar - die, die));
                Step(board, OwnBar, OwnBar - die);
            }
        }

        AddCandidate(steps.ElementAtOrDefault(0), steps.ElementAtOrDefault(1));
    }

    /// <summary>Without contact: a die that names a held point bears it off; a leftover die moves or bears off by rule.</summary>
    private void BearOffByRules(int dice1, int dice2)
    {
        var first = _aiboard[dice1] > 0;
        if (first)
            Play(dice1, Off, dice1);
        // Read after the first die has been played: with 4-4 and one checker on 4, the first die
        // takes it and this is false.
        var second = _aiboard[dice2] > 0;
        if (second)
            Play(dice2, Off, dice2);
        if (second)
            return;
        if (first)
        {
            PlayByRule(dice2);
        }
        else if (dice1 + dice2 <= HomeTop && _aiboard[dice1 + dice2] > 0)
        {
            // One checker uses both dice: with 2 and 3 and a checker on 5, it goes to 3 and then
            // off.
            Play(dice1 + dice2, dice2, dice1);
            Play(dice2, Off, dice2);
        }
        else
        {
            PlayByRule(dice1);
            PlayByRule(dice2);
        }
    }

    /// <summary>A higher checker moves down by the die, or else the highest one below it is borne off.</summary>
    private void PlayByRule(int die)
    {
        // Die 4 with a checker on 6 plays 6 to 2; die 5 with nothing on 6 and the highest checker
        // on 3 bears that one off.
        if (HighestAbove(_aiboard, die, die) is var above and > 0)
            Play(above, above - die, die);
        else if (Enumerable.Range(1, die).Reverse().FirstOrDefault(point => _aiboard[point] > 0) is var below and > 0)
            Play(below, Off, die);
    }

    /// <summary>Under fire in the home board: two steps, each die cut down to the highest point held when it is larger.</summary>
    private void BearOffCandidates(int x, int y)
    {
        // The cut applies to the distance only; the step is booked with the real die. With 6 and 5
        // and the two highest checkers on 4, both go off, booked as 6 and 5.
        var cutX = Math.Min(x, HighestHome(_aiboard));
        for (var first = 1; first <= HomeTop; first++)
        {
            if (_aiboard[first] <= 0 || first - cutX < 0 || !IsOpen(_aiboard, first - cutX))
                continue;
            var step1 = new KeyValue(first, first - cutX, x);
            var board = After(_aiboard, step1);
            var cutY = Math.Min(y, HighestHome(board));
            for (var second = first; second <= HomeTop; second++)
            {
                if (board[second] > 0 && second - cutY >= 0 && IsOpen(board, second - cutY))
                    AddCandidate(step1, new KeyValue(second, second - cutY, y));
            }
        }
    }

    /// <summary>Without contact: each die brings the highest checker home from 12 to 7, or else moves the highest one outside.</summary>
    private void RaceByRules(int dice1, int dice2)
    {
        var left = new List<int>();
        foreach (var die in new[] { dice1, dice2 })
        {
            // Die 4 with checkers on 9 and 20 plays 9 to 5; with 11 and 20, 11 would stop at 7, so
            // 20 goes to 16. Landing points need no check, as without contact the player's
            // checkers stand above all of these.
            var home = Enumerable.Range(7, 6).Reverse().FirstOrDefault(point => _aiboard[point] > 0 && point - die <= HomeTop);
            var outside = Enumerable.Range(7, 18).Reverse().FirstOrDefault(point => _aiboard[point] > 0);
            if ((home > 0 ? home : outside) is var from and > 0)
                Play(from, from - die, die);
            else
                left.Add(die);
        }

        if (left.Count == 1 && CanMoveOut())
        {
            if (_aiboard[left[0]] > 0)
                Play(left[0], Off, left[0]);
            else
                PlayByRule(left[0]);
        }
    }

    /// <summary>With contact: every first step with one die followed by every step, from there up, with the other.</summary>
    private void PairCandidates(int dice1, int dice2)
    {
        for (var first = 1; first <= 24; first++)
        {
            if (_aiboard[first] <= 0 || first - dice1 <= 0 || !IsOpen(_aiboard, first - dice1))
                continue;
            var step1 = new KeyValue(first, first - dice1, dice1);
            var board = After(_aiboard, step1);
            // Pairs whose second checker starts lower come from the call with the dice swapped,
            // and one checker moving twice comes from MoveAiSingleDice.
            for (var second = first; second <= 24; second++)
            {
                if (board[second] > 0 && second - dice2 > 0 && IsOpen(board, second - dice2))
                    AddCandidate(step1, new KeyValue(second, second - dice2, dice2));
            }
        }
    }

    /// <summary>One checker moved by both dice, through either middle point, added to the candidates; then a choice.</summary>
    private void MoveAiSingleDice(int dice1, int dice2, bool isDouble)
    {
        var found = false;
        for (var point = 1; point <= 24; point++)
        {
            var end = point - dice1 - dice2;
            if (_aiboard[point] <= 0 || end <= 0 || !IsOpen(_aiboard, end))
                continue;
            // With 6 and 3 a checker on 13 reaches 4 through 7 or 10, and a hit on the way can
            // make the boards differ. Distinct keeps a double from being listed twice, which would
            // raise its chance in the draw.
            foreach (var (first, second) in new[] { (dice1, dice2), (dice2, dice1) }.Distinct())
            {
                if (!IsOpen(_aiboard, point - first))
                    continue;
                AddCandidate(new KeyValue(point, point - first, first), new KeyValue(point - first, end, second));
                found = true;
            }
        }

        if (ChangeBoard(isFirst: false, backWithSingleDice: false) && isDouble && found)
            MoveAi(dice1, dice1, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
    }

    /// <summary>One checker moved by one die; then a choice.</summary>
    private void MoveAiSingleDice(int die, bool isDouble)
    {
        var found = false;
        for (var point = 1; point <= 24; point++)
        {
            // The landing point must be above 0, so this die is not used to bear off.
            if (_aiboard[point] > 0 && point - die > 0 && IsOpen(_aiboard, point - die))
            {
                AddCandidate(new KeyValue(point, point - die, die), KeyValue.None);
                found = true;
            }
        }

        if (ChangeBoard(isFirst: false, backWithSingleDice: false) && isDouble && found)
            MoveAi(die, die, isFirst: false, doubleDiceMove: false, resetAllMoves: true);
    }
}
