/*
 * Plays one whole turn for Black. RollDice starts MoveAI once the dice are in DiceValue, and
 * MoveAI feeds the steps AIManager picks through Play, which moves checkers and uses up dice. Then
 * it either ends the game or gives the throw to White.
 */
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.Prototype;

public sealed partial class Gamemanager
{
    private const float AiThinks = 2;
    private const float BetweenAiSteps = 0.6f;
    private const float AfterAiSteps = 0.1f;
    private const float AiNoMoveShownSeconds = 2;

    /// <summary>The computer's turn: its chosen steps, then the simplest moves for any die left.</summary>
    public async Task MoveAI()
    {
        var ai = new AIManager(random);
        ai.CalculateAiBoard(Counts(), DiceValue[0], DiceValue[1]);
        await Lifetime.Wait(AiThinks);
        await Play([.. ai.FinalSelectedMoveList]);
        await Lifetime.Wait(AfterAiSteps);
        // ForceMove gets fresh counts, because the steps above have changed the points, and a copy
        // of the dice, because Play removes from DiceValue.
        if (DiceValue.Count > 0)
            await Play([.. ai.ForceMove(Counts(), [.. DiceValue])]);

        await Lifetime.Wait(AfterAiSteps);
        // Comes before the win check: End then overwrites DiceTime with GameState.End, so RollDice
        // refuses further throws.
        HandTo(computer: false);
        if (Points[PrototypePoints.BlackTray].Pieces.Count == PrototypePoints.CheckersPerSide)
        {
            End(won: false);
            return;
        }

        if (DiceValue.Count == 0)
        {
            await Lifetime.Wait(HandOverDelay);
        }
        else
        {
            (IsNoMoveShown, IsNoMoveOnComputersSide) = (true, true);
            Log.Info("No Move Avaibale!");
            await Lifetime.Wait(AiNoMoveShownSeconds);
        }

        IsNoMoveShown = false;
        ShowDice();
    }

    private async Task Play(List<KeyValue> steps)
    {
        foreach (var step in steps)
        {
            // A default step changes nothing: point 0 holds no Black checker to move, and a die of
            // 0 is not in the list.
            MoveAiPiece(step.Start, step.End);
            DiceValue.Remove(step.Dice);
            Log.Info($"{step}");
            await Lifetime.Wait(BetweenAiSteps);
        }
    }

    /// <summary>Moves Black's top checker, unless the point holds none or Black has to enter from the bar first.</summary>
    private bool MoveAiPiece(int from, int to)
    {
        var (source, blackBar) = (Points[from], Points[PrototypePoints.BlackBar]);
        if (source.Top is not { IsAiPiece: true } || (blackBar.Pieces.Count > 0 && source != blackBar))
            return false;
        MoveTop(source, Points[to]);
        return true;
    }
}
