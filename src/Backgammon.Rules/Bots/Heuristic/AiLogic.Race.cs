namespace Backgammon.Rules.Bots.Heuristic;

// Once the sides have passed each other, the dice are played by fixed rules.
public sealed partial class AiLogic
{
    private void RunHome(int dice1, int dice2)
    {
        foreach (var die in (ReadOnlySpan<int>)[dice1, dice2])
        {
            var rearmost = _board.HighestHeld(Slot.LastPoint);
            var rearmostThatGetsHome = _board.HighestHeld(Slot.LastHomePoint + die);
            if (rearmost > Slot.LastHomePoint)
                TryPlayFrom(rearmostThatGetsHome > Slot.LastHomePoint ? rearmostThatGetsHome : rearmost, die);
            else if (!TryPlayFrom(die, die))
                PlayHighest(die);
        }
    }

    private void BearOff(int dice1, int dice2)
    {
        var playedFirst = TryPlayFrom(dice1, dice1);
        var playedSecond = TryPlayFrom(dice2, dice2);
        var sum = dice1 + dice2;
        if (!playedFirst && !playedSecond && sum <= Slot.LastHomePoint && _board.Holds(sum))
        {
            Play(WorkingBoard.Step(sum, dice1), WorkingBoard.Step(dice2, dice2));
            return;
        }

        if (!playedFirst)
            PlayHighest(dice1);
        if (!playedSecond)
            PlayHighest(dice2);
    }

    /// <summary>Moves the highest checker down, or off when the die is large enough.</summary>
    private void PlayHighest(int die) => TryPlayFrom(_board.HighestHeld(Slot.LastHomePoint), die);
}
