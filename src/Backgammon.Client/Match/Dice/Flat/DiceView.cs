/*
 * Shows the dice as two sprites that share a group with the roll button, placed at the anchor of
 * the side that rolls. The view creates its own DicePresenter and hands itself over as the
 * IDiceView; enabling the view starts the presenter, which then drives it. ReadyDicesForThrowing
 * starts the flicker in Tumble, which runs until _tumbling ends. The methods that show a roll end
 * it first and then set faces and use marks through ShowRoll.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.World;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Dice.Flat;

/// <summary>Dice without physics: two sprites whose faces flicker for a moment and then show the roll.</summary>
public sealed partial class DiceView : Group, IDisposable
{
    private const float HalfSpacing = 40;
    private const float ButtonFadeSeconds = 0.15f;
    private const int FlickerMs = 100;

    private readonly Group _diceParent = new();
    private readonly GameObjectButton _rollButton = new(Tone.Primary, Texts.Dice.Roll);
    private readonly DiceAnchors _anchors;
    private readonly GameSounds _sounds;
    private readonly AudioSource _source;
    private readonly DicePresenter _presenter;
    /// <summary>
    /// Lasts as long as the faces flicker, and is null until the first throw.
    /// </summary>
    private Lifetime? _tumbling;

    public DiceView(DiceAnchors anchors, IGameState gameState, GameplayEventManager hub, GameSounds sounds)
    {
        (_anchors, _sounds) = (anchors, sounds);
        _source = App.Audio.CreateSource(lifetime: Lifetime.Token);
        _presenter = new DicePresenter(this, gameState, hub, _source, App.Signals, Lifetime);
        _rollButton.Clicked += ThrowDiceClicked;
        _diceParent.AddRange([Dice1, Dice2, _rollButton]);
        Add(_diceParent);
    }

    public SpriteDie Dice1 { get; } = new() { Name = nameof(Dice1), Position = new(-HalfSpacing, 0) };

    public SpriteDie Dice2 { get; } = new() { Name = nameof(Dice2), Position = new(HalfSpacing, 0) };

    public void SetPos(bool local) => Position = _anchors.Of(local);

    public void InitDice(bool local, bool buttonState, bool dicesState)
    {
        SetPos(local);
        Switch(buttonState, dicesState);
    }

    /// <summary>Shows a roll at the turn holder's side. The group is switched on only for the opponent's turn.</summary>
    public void UpdateDices(int dice1, int dice2, int dice1State, int dice2State, bool localPlayerTurn)
    {
        // The flicker must end before the faces are set, or its next step would replace the roll
        // with random values.
        _tumbling?.End();
        (_rollButton.State, Dice1.Active, Dice2.Active) = (false, true, true);
        if (!localPlayerTurn)
            _diceParent.Active = true;
        SetPos(localPlayerTurn);
        Punch();
        ShowRoll(dice1, dice2, dice1State, dice2State);
    }

    /// <summary>
    /// Shows a roll without SetPos or a punch, so the dice appear wherever the view was last
    /// placed.
    /// </summary>
    public void InitDiceAfterReconnect(int dice1, int dice2, int dice1State, int dice2State)
    {
        _tumbling?.End();
        Switch(button: false, dice: true);
        ShowRoll(dice1, dice2, dice1State, dice2State);
    }

    public void ShowFirstThrowingDices()
    {
        InitDice(local: false, buttonState: false, dicesState: true);
        Punch();
    }

    public void ReadyDicesForThrowing()
    {
        Switch(button: false, dice: true);
        Dice1.Use = Dice2.Use = DieUse.Unused;
        // Tumble is not awaited: it shows the first random faces at once and flickers on beside
        // the caller.
        Tumble(Lifetime.Restart(ref _tumbling)).Forget();
    }

    public void Dispose() => Active = false;

    /// <summary>
    /// The presenter listens only while the view is enabled, so Dispose, which switches the view
    /// off, stops it too.
    /// </summary>
    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    // The flat view's own button asks for nothing: a roll reaches it only through the presenter.
    private void ThrowDiceClicked()
    {
    }

    /// <summary>
    /// Show sets the faces and skips a value that no die has; this UpdateDices overload only sets
    /// the use marks.
    /// </summary>
    private void ShowRoll(int dice1, int dice2, int dice1State, int dice2State)
    {
        Dice1.Show(dice1);
        Dice2.Show(dice2);
        UpdateDices(dice1, dice2, dice1State, dice2State);
    }

    private void Switch(bool button, bool dice) =>
        (_diceParent.Active, _rollButton.State, Dice1.Active, Dice2.Active) = (true, button, dice, dice);

    private void Punch()
    {
        // Without the kill and the reset, a punch begun during another would start from a scale
        // caught part-way.
        _diceParent.KillTweens();
        _diceParent.Scale = Vector2.One;
        _diceParent.PunchScale(0.3f, 0.2f, vibrato: 2, elasticity: 1);
    }

    private async Task Tumble(Lifetime tumbling)
    {
        while (!tumbling.HasEnded)
        {
            // Next gives 0 up to one less than Faces, so adding 1 gives a real face. At 100 ms a
            // step, a throw of 800 ms shows about eight pairs.
            Dice1.Show(1 + App.Random.Next(DiceUse.Faces));
            Dice2.Show(1 + App.Random.Next(DiceUse.Faces));
            await tumbling.Delay(FlickerMs);
        }
    }
}
