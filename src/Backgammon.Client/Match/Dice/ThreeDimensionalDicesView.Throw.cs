/*
 * Runs one throw of the two dice. ThrowDices resets the flags, shows the dice, hands the roller
 * the wanted numbers and a test for landing places, and then waits in Tumble until the roller has
 * stopped. FinishThrow follows from a finally block, celebrates doubles and raises diceSlept, at
 * once or after a die has changed sides. _throwing holds the newest throw's lifetime, and
 * FinishThrow compares its own with it before it touches the shared flags.
 */
using System.Numerics;
using Backgammon.Client.Match.Dice.Solid;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Dice;

public sealed partial class ThreeDimensionalDicesView
{
    private const int UnderWayMs = 50;
    private const int RollSoundMs = 400;
    private const int HitFreezeDelayMs = 375;
    private const int HitFreezeMs = 20;
    private const int SideSwitchDelayMs = 1000;

    private Lifetime? _throwing;

    public async Task ThrowDices(int dice1, int dice2, bool? firstDiceLocal, bool? localSide, Action? diceThrew, Action? diceSlept)
    {
        var throwing = Lifetime.Restart(ref _throwing);
        (AreDiceThrew, AreDiceSlept, AreDiceThrowing) = (true, false, true);
        Array.ForEach(_planes, plane => plane.Animation.Stop());
        ShowDices(localSide);
        // The wanted roll and the clearance test below must both be set before
        // ThrowDiceDeterministic starts the throw.
        _table.Roller.WantedRoll = [dice1, dice2];
        // The opening dice end on the starter's side, where the one of the other side is moved.
        Vector2[] rests = [.. _planes.Select(plane => firstDiceLocal is { } starts && localSide is null ? _anchors.Of(starts) : plane.Position)];
        // The test uses the places where the dice will end, not where they are now: an opening die
        // that later slides across must not cover checkers there.
        _table.KeepClear((index, position) => LeavesCheckersInSight(rests[index], _planes[index].Camera, position));
        _table.Roller.ThrowDiceDeterministic();
        try
        {
            await Tumble(throwing, isDouble: dice1 == dice2, diceThrew);
        }
        finally
        {
            // It runs for a throw that was cut short too, and lets the presenter decide what is sent.
            if (!IsDestroyed)
                FinishThrow(throwing, dice1, dice2, localSide is null ? firstDiceLocal : null, diceSlept);
        }
    }

    private async Task Tumble(Lifetime throwing, bool isDouble, Action? diceThrew)
    {
        await throwing.DelayRealtime(UnderWayMs);
        PlayRollSound().Forget();
        Guard.Raise(diceThrew);
        if (isDouble)
            HitFreeze(throwing).Forget();
        while (_table.Roller.IsRolling)
            await throwing.NextPhysicsStep();
    }

    /// <summary>
    /// After an opening throw diceSlept waits for the slide to the starter's side; after any other
    /// it is raised here, once the flags are set. If the local player starts, local is false, so
    /// plane 1 moves to the local anchor.
    /// </summary>
    private void FinishThrow(Lifetime throwing, int dice1, int dice2, bool? openingStarterIsLocal, Action? diceSlept)
    {
        if (openingStarterIsLocal is { } localStarts)
            SwitchSideAfterDiceRolled(local: !localStarts, diceSlept).Forget();
        if (dice1 == dice2)
            CelebrateDouble(isSix: dice1 == DiceUse.Faces);

        // A throw that a newer one replaced must not report the newer one's dice as resting.
        if (throwing == _throwing)
            (AreDiceSlept, AreDiceThrowing) = (true, false);
        if (openingStarterIsLocal is null)
            Guard.Raise(diceSlept);
    }

    private async Task PlayRollSound()
    {
        // Waits on the view's lifetime, not the throw's, so the sound does not depend on the throw
        // still running.
        await Lifetime.Delay(RollSoundMs);
        _sounds.Play(SoundEffects.RollDice, _source);
    }

    private async Task HitFreeze(Lifetime throwing)
    {
        // Both waits count real time, because the second one runs while the clock's scale is 0.
        await throwing.DelayRealtime(HitFreezeDelayMs);
        App.Signals.Fire(new RolledDoubleDice(IsLocalPlayerDice: true));
        App.Clock.TimeScale = 0;
        try
        {
            await throwing.DelayRealtime(HitFreezeMs);
        }
        finally
        {
            // In a finally block, so that a throw ended during the freeze does not leave the clock
            // standing still.
            App.Clock.TimeScale = 1;
        }
    }

    private void CelebrateDouble(bool isSix)
    {
        Array.ForEach(_planes, plane => plane.Effects.Play(isSix));
        if (isSix)
            _sounds.Play(SoundEffects.Ding);
        _sounds.Play(SoundEffects.Chime);
        _sounds.Play(SoundEffects.Sparkle);
    }

    private async Task SwitchSideAfterDiceRolled(bool local, Action? diceSlept)
    {
        await Lifetime.Delay(SideSwitchDelayMs);
        // Plane 0 is the local player's die and plane 1 the opponent's; the chosen one moves to
        // the anchor of the opposite side.
        var plane = _planes[local ? 0 : 1];
        // The die that slides is the one that turns: turning the other one would spin a die that stays where it is.
        plane.Animation.SwitchSides();
        await plane.MoveTo(_anchors.Of(!local), ThreeDimensionalDiceAnimation.SwitchSeconds).SetEase(Ease.Linear);
        Guard.Raise(diceSlept);
        _sounds.Play(SoundEffects.Move, _source);
    }
}
