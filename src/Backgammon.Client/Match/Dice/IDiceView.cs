namespace Backgammon.Client.Match.Dice;

/// <summary>The two dice and the roll button.</summary>
public interface IDiceView
{
    event Action? ThrowButtonClicked;

    /// <summary>From the start of a throw until the dice rest.</summary>
    bool AreDiceThrowing { get; }

    /// <summary>The dice have been thrown since they were last offered or hidden.</summary>
    bool AreDiceThrew { get; }

    /// <summary>The last throw has ended.</summary>
    bool AreDiceSlept { get; }

    bool IsDicesVisible { get; }

    bool ThrowDiceButtonInteractable { get; set; }

    /// <summary>Shows how much of each die is used.</summary>
    void UpdateDices(int dice1, int dice2, int dice1State, int dice2State);

    void UpdateCameraDistance(bool portrait);

    void ShowThrowButton(bool local);

    void ThrowDiceButtonOnClicked();

    /// <summary>
    /// Throws both dice on one side or, without <paramref name="localSide"/>, each on its owner's as the opening roll.
    /// <paramref name="diceSlept"/> is called exactly once, also for a throw that is cut short.
    /// </summary>
    Task ThrowDices(int dice1, int dice2, bool? firstDiceLocal, bool? localSide, Action? diceThrew, Action? diceSlept);

    /// <summary>Also cuts a running throw short.</summary>
    void Hide();
}
