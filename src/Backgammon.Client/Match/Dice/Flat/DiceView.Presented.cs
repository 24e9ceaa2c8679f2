/*
 * Carries out the presenter's orders on the flat dice: offering the button, throwing, marking used
 * dice and hiding. A throw lets the faces flicker for ThrowMs, then shows the roll and calls
 * diceSlept. The state flags follow that path, and the presenter waits on AreDiceThrowing before
 * it sets up the next turn.
 */
using System.Numerics;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Dice.Flat;

public sealed partial class DiceView : IDiceView
{
    private const int ThrowMs = 800;
    private const float PortraitScale = 1.1f;

    public event Action? ThrowButtonClicked;

    public bool AreDiceThrowing { get; private set; }

    public bool AreDiceThrew { get; private set; }

    public bool AreDiceSlept { get; private set; }

    public bool IsDicesVisible => Dice1.IsLive;

    /// <summary>Only kept: the flat view's button shows the same whether or not a press would count.</summary>
    public bool ThrowDiceButtonInteractable { get; set; }

    /// <summary>
    /// Equal values make a double, so a state of 1 shows as half used for 4 and 4 but as used for 4
    /// and 2.
    /// </summary>
    public void UpdateDices(int dice1, int dice2, int dice1State, int dice2State) =>
        (Dice1.Use, Dice2.Use) = (DieUses.Of(dice1State, dice1 == dice2), DieUses.Of(dice2State, dice1 == dice2));

    public void UpdateCameraDistance(bool portrait) => Scale = new(portrait ? PortraitScale : 1);

    /// <summary>Offers the roll at the local player's side, whoever is to roll.</summary>
    public void ShowThrowButton(bool local)
    {
        AreDiceThrew = AreDiceSlept = false;
        InitDice(local: true, buttonState: true, dicesState: false);
        _diceParent.Scale = Vector2.One;
        _rollButton.Alpha = 0;
        _rollButton.FadeTo(1, ButtonFadeSeconds);
    }

    public void ThrowDiceButtonOnClicked()
    {
        ThrowDiceButtonInteractable = false;
        Guard.Raise(ThrowButtonClicked);
    }

    public async Task ThrowDices(int dice1, int dice2, bool? firstDiceLocal, bool? localSide, Action? diceThrew, Action? diceSlept)
    {
        // The opening roll comes without localSide, so here both dice fall on the side that
        // firstDiceLocal names.
        var local = localSide ?? firstDiceLocal ?? true;
        (AreDiceThrew, AreDiceSlept, AreDiceThrowing) = (true, false, true);
        SetPos(local);
        ReadyDicesForThrowing();
        _sounds.Play(SoundEffects.RollDice, _source);
        try
        {
            // The delay starts before diceThrew is raised, so time spent in that callback counts
            // towards the throw.
            var tumbled = _tumbling!.Delay(ThrowMs);
            Guard.Raise(diceThrew);
            await tumbled;
            UpdateDices(dice1, dice2, 0, 0, local);
        }
        finally
        {
            (AreDiceSlept, AreDiceThrowing) = (true, false);
            // The flags are already set, so the callback sees dice at rest; a destroyed view
            // reports nothing.
            if (!IsDestroyed)
                Guard.Raise(diceSlept);
        }
    }

    public void Hide()
    {
        _diceParent.Active = ThrowDiceButtonInteractable = AreDiceThrew = AreDiceSlept = false;
        _tumbling?.End();
    }
}
