/*
 * Steers the dice through a turn by listening to the game state, the hub and the view. A change of
 * turn runs InitDice, which hides the dice and then offers the roll, throws at once under
 * auto-roll, or passes when no roll is possible. A press goes through ThrowDices to the view, and
 * SendRollDiceRequest asks the server only once the dice rest. The values shown are those already
 * in DiceValue, so they must be set before a throw. The opening roll and throws not made here
 * start from OnDiceRolled.
 */
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Dice;

/// <summary>Decides when the server's dice are offered, thrown and hidden, and asks for the roll once they rest.</summary>
public sealed class DicePresenter(
    IDiceView view, IGameState gameState, GameplayEventManager hub, AudioSource source, SignalBus signals, Lifetime lifetime)
{
    private const int PassDelayMs = 1000;

    /// <summary>
    /// Keeps one offered throw to one request: InitDiceForLocalPlayer sets it after the opening,
    /// and DisableThrowDiceButton clears it once the request is sent or when no throw is offered.
    /// </summary>
    private bool _canSendThrowDiceRequest = true;

    // The next notice of a roll is the server's answer to a throw that has already been shown here.
    private bool _userRolled;

    private bool IsOpeningOfMatch => gameState is { TurnNumber: 0, RoundNumber: 0 };

    public void Enable(Lifetime enabled)
    {
        enabled.Listen(h => view.ThrowButtonClicked += h, h => view.ThrowButtonClicked -= h, ThrowButtonClicked);
        gameState.Observe(enabled, nameof(IGameState.Turn), () => InitDice().Forget());
        gameState.Observe(enabled, nameof(IGameState.DiceState), UpdateView);
        gameState.Observe(enabled, nameof(IGameState.AutoRoll), OnAutoRollChanged);
        gameState.Observe(enabled, nameof(IGameState.IsGameEnded), view.Hide);
        signals.Subscribe<AudioSettings>(enabled, settings => source.Mute = settings.SoundEffectState);
        signals.Subscribe<ScreenSettings>(enabled, _ => OnScreenOrientationChanged());
        enabled.Listen<Action<GameData.Round>>(h => hub.OnDiceRolled += h, h => hub.OnDiceRolled -= h, _ => OnDiceRolled());
        enabled.Listen<Action<bool>>(h => hub.OnTimeOut += h, h => hub.OnTimeOut -= h, _ => OnTimeOut());
        OnScreenOrientationChanged();
        view.Hide();
    }

    private void UpdateView() =>
        view.UpdateDices(gameState.DiceValue[0], gameState.DiceValue[1], gameState.DiceState[0], gameState.DiceState[1]);

    private void OnScreenOrientationChanged() => view.UpdateCameraDistance(ScreenManager.IsScreenOrientationPortrait);

    private void OnAutoRollChanged()
    {
        if (gameState is { AutoRoll: true, IsLocalTurn: true } && view.ThrowDiceButtonInteractable)
            view.ThrowDiceButtonOnClicked();
    }

    /// <summary>
    /// Presses the button in code unless the last throw has come to rest; ThrowDices drops the
    /// press if a throw is still running.
    /// </summary>
    private void OnTimeOut()
    {
        if (!view.AreDiceSlept)
            view.ThrowDiceButtonOnClicked();
    }

    /// <summary>
    /// A throw still rolling is waited out, because Hide would cut it short. The choice after the
    /// wait reads the state afresh, so it fits the turn as it then stands.
    /// </summary>
    private async Task InitDice()
    {
        if (IsOpeningOfMatch)
            return;
        while (view.AreDiceThrowing)
            await lifetime.NextPhysicsStep();

        view.Hide();

        // A recorded turn being replayed has its dice thrown for it: offered, the throw would be taken for the replay's own.
        if (!gameState.IsLocalTurn || gameState.IsBoardUpdating)
            DisableThrowDiceButton();
        else if (gameState.CanRollDice())
            InitDiceForLocalPlayer();
        else
            await OnCantRollDice();
    }

    private void InitDiceForLocalPlayer()
    {
        _canSendThrowDiceRequest = !IsOpeningOfMatch;
        if (gameState.AutoRoll)
            view.ThrowDiceButtonOnClicked();
        else
            view.ShowThrowButton(local: true);
    }

    private async Task OnCantRollDice()
    {
        if (gameState.TurnNumber == 0 || gameState.IsGameEnded)
            return;
        signals.Fire(new NoAvailableMove());
        await lifetime.Delay(PassDelayMs);
        hub.SendFinishTurn(0, 0);
    }

    private void ThrowButtonClicked()
    {
        _userRolled = true;
        ThrowDices(firstDice: false, gameState.IsLocalTurn);
    }

    private void OnDiceRolled()
    {
        // A notice that answers a throw already shown only uses up the flag. Any other starts a
        // throw, and turn number 0 marks it as the opening roll.
        if (_userRolled)
            _userRolled = false;
        else if (gameState.TurnNumber != 0)
            ThrowDices(firstDice: false, gameState.IsLocalTurn);
        else
            RollFirstDice(gameState.CurrentTurn);
    }

    // The first die is the local player's, and the starter's is the higher.
    private void RollFirstDice(GameData.Round.Turn turn)
    {
        var local = turn.TurnUserId == gameState.LocalPlayerId;
        var (first, second) = (turn.DiceValue[0], turn.DiceValue[1]);
        Log.Info($"First Dice is for local player?: {local}");
        Log.Info($"First Dice [ {first} , {second} ]");
        Log.Info("=============================");
        // Values 2 and 5 become [5, 2] when the local player starts and [2, 5] when the opponent
        // does.
        gameState.DiceValue = (local ? first < second : second < first) ? [second, first] : [first, second];
        gameState.DiceState = [0, 0];
        _userRolled = true;
        ThrowDices(firstDice: true, local);
    }

    private void ThrowDices(bool firstDice, bool localPlayerTurn)
    {
        if (gameState.IsDiceTrowing)
            return;
        gameState.IsDiceTrowing = true;
        var turnNumber = gameState.TurnNumber;
        // Exactly one of the two is set: the opening roll names the owner of the first die, a
        // later roll the side on which both dice fall.
        var (firstDiceLocal, localSide) = (firstDice ? localPlayerTurn : (bool?)null, firstDice ? (bool?)null : localPlayerTurn);
        view.ThrowDices(gameState.DiceValue[0], gameState.DiceValue[1], firstDiceLocal, localSide, diceThrew: null, diceSlept: () =>
        {
            gameState.IsDiceTrowing = false;
            SendRollDiceRequest(turnNumber);
        }).Forget();
    }

    /// <summary>
    /// The turn number from before the throw keeps a request from going out for a turn that has
    /// changed while the dice rolled. An empty Turn gets past the first check even when IsLocalTurn
    /// is false.
    /// </summary>
    private void SendRollDiceRequest(int turnNumberBeforeDiceThrowing)
    {
        if (gameState is { Turn.Length: > 0, IsLocalTurn: false })
            return;
        if (_canSendThrowDiceRequest && gameState is { IsTimeRunning: true, IsGameEnded: false }
            && gameState.TurnNumber == turnNumberBeforeDiceThrowing)
        {
            hub.SendRollDice();
            DisableThrowDiceButton();
        }
    }

    private void DisableThrowDiceButton() => _canSendThrowDiceRequest = view.ThrowDiceButtonInteractable = false;
}
