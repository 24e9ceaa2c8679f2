/*
 * Builds the form for a new table and leaves its rules to the presenter. Clicks, toggles and typed
 * text go to the presenter, and figures come back through the update methods, which write to
 * controls made once per view. Build places those controls: a card with the reward and the create
 * button, then a panel of setting rows. Enabling the view hands the presenter a lifetime to work
 * within. The one thing tracked here is whether the fee field was edited since the last figure was
 * written to it.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Create.BeforeCreate;

/// <summary>The settings of a new table beside a card that shows what it will pay.</summary>
public sealed class BeforeCreatePanelView : View, IBeforeCreatePanelView
{
    private const float ControlWidth = 280;
    /// <summary>
    /// Twelve digits can exceed an int, whose largest value has ten, so the typed text is passed on
    /// as a string.
    /// </summary>
    private const int LongestFee = 12;

    private readonly BeforeCreatePanelPresenter _presenter;
    private readonly TableCard _card = new(TableCard.Lapis, Texts.FriendGame.Prize);
    private readonly CoinAmount _reward = new(size: 32) { Justify = Align.Center };
    private readonly TextField _entrance =
        new(style: TextStyles.Amount) { IsNumeric = true, MaxLength = LongestFee, TextAlign = Align.Center };
    private readonly Label _minLevel = new Label(style: TextStyles.Subheading).CenterText();
    private readonly CoinAmount _undoPrice = new();
    private readonly UndoIcon _undoIcon = new(28);
    private readonly Button[] _rounds;
    private readonly Toggle _private;
    private readonly Toggle _undo;
    /// <summary>
    /// True from an edit of the fee field until UpdateEntranceAndReward next writes to it.
    /// </summary>
    private bool _wasTyped;

    public BeforeCreatePanelView()
    {
        // Comes first because the toggles below bind to its methods at once. The buttons and
        // toggles are still null while it is constructed.
        _presenter = App.Create<BeforeCreatePanelPresenter>(this);
        // The presenter gets the position in RoundChoices, not the number of rounds: the third
        // button sends 2.
        _rounds = [.. TableTerms.RoundChoices.Select((rounds, index) => Quick(Button.Quiet(rounds, () => _presenter.ChooseRounds(index))))];
        (_private, _undo) = (new Toggle(onChange: _presenter.SetPrivate), new Toggle(onChange: _presenter.SetUndo));
        _entrance.ValueChanged += _ => _wasTyped = true;
        _entrance.EditEnded += OnEditEnded;
    }

    public void SetActive(bool state) => Active = state;

    /// <summary>
    /// The index must be a valid position in RoundChoices, since the ribbon's text is looked up
    /// with it.
    /// </summary>
    public void UpdateRoundButtons(int index)
    {
        foreach (var (position, button) in _rounds.Index())
            button.Tone = position == index ? Tone.Primary : Tone.Quiet;
        _card.Ribbon = Texts.FriendGame.ROUND_SMART.With(TableTerms.RoundChoices[index]);
    }

    /// <summary>
    /// Leaves the round buttons alone; they change only through UpdateRoundButtons.
    /// </summary>
    public void UpdateUi(BeforeCreateCustomGameModel model)
    {
        UpdateEntranceAndReward(model.CoinEntrance, model.CoinReward);
        UpdateMinLevel(model.MinLevel);
        UndoOptionEffect(model.UndoOption);
        (_private.IsOn, _undo.IsOn) = (model.PrivateRoom, model.UndoOption);
        _undoPrice.Amount = Text.Digits(FormattableString.Invariant($"+{Statics.UndoOptionPrice}"));
    }

    /// <summary>
    /// The tuple assigns from left to right, so the flag is cleared after the field is written. The
    /// other way round, a ValueChanged raised by that write would mark the figure as typed.
    /// </summary>
    public void UpdateEntranceAndReward(int entrance, int reward)
    {
        (_entrance.Value, _wasTyped) = (entrance.ToString(CultureInfo.InvariantCulture), false);
        (_reward.Amount, _card.Picture) = (reward, TableCard.HeapOf(reward));
    }

    public void UpdateMinLevel(int minLevel) => _minLevel.Text = minLevel;

    public void UndoOptionEffect(bool undoOption) => (_undoIcon.IsOn, _undoPrice.Active) = (undoOption, undoOption);

    protected override Node Build() => new Row(Theme.Gap)
    {
        _card.With(card => card.Body.AddRange(
        [
            _reward,
            new Spacer(),
            Button.Primary(Texts.FriendGame.Create, _presenter.Create).Large(),
        ])),
        new Panel(Theme.DialogRadius) { Settings() }.Padded(Insets.Symmetric(Theme.Gap, Theme.SmallGap)).Growing(),
    }.With(row => row.CrossAlign = Align.Stretch);

    protected override void OnEnable() => _presenter.Enable(WhileEnabled);

    private static Button Quick(Button button) => button.With(it => (it.NoCooldown, it.MinWidth) = (true, 0));

    /// <summary>
    /// The callback gets a signed difference, not a new value: with a step of 1, minus sends -1 and
    /// plus sends 1. Limits are left to the callback.
    /// </summary>
    private static Row Stepper(Node value, int step, Action<int> change) => new Row(Theme.SmallGap)
    {
        Quick(Button.IconOnly(Icons.Minus, () => change(-step), Tone.Secondary)),
        value.Growing(),
        Quick(Button.IconOnly(Icons.Plus, () => change(step), Tone.Secondary)),
    }.Unmirrored().Sized(ControlWidth, null);

    /// <summary>
    /// The undo row and the divider above it share one condition, so no stray line remains when the
    /// option is unavailable.
    /// </summary>
    private Column Settings() =>
    [
        new FormRow(
            new Image(Treasure.Coin, 32),
            Texts.FriendGame.EntryFee,
            Texts.FriendGame.EntryHint.With(Statics.MinEntranceValue, Statics.MaxEntranceValue),
            Stepper(_entrance, BeforeCreatePanelPresenter.EntranceStep, _presenter.StepEntrance)),
        new Divider(),
        new FormRow(
            new Image(Badges.LevelIcon, 32),
            Texts.FriendGame.MinLevel,
            Texts.FriendGame.MinLevelHint,
            Stepper(new Well { _minLevel }.Sized(null, Theme.ControlHeight), 1, _presenter.StepMinLevel)),
        new Divider(),
        new FormRow(
            new Image(Treasure.Trophy, 34),
            Texts.FriendGame.RoundCount,
            Texts.FriendGame.RoundsHint,
            new Grid(_rounds.Length, Theme.SmallGap) { _rounds }.Sized(ControlWidth, null)),
        new Divider(),
        new FormRow(new Icon(Icons.LockKeyhole, 28, Palette.Brass), Texts.FriendGame.Private, Texts.FriendGame.PrivateHint, _private),
        new Divider().ShownWhen(() => Statics.UndoOptionAvailable),
        new FormRow(_undoIcon, Texts.FriendGame.UndoOption, Texts.FriendGame.UndoHint, new Row(Theme.Padding) { _undoPrice, _undo })
            .ShownWhen(() => Statics.UndoOptionAvailable),
    ];

    // The field shows the fee with the undo price: read back untouched, it would add the price again.
    private void OnEditEnded(string text)
    {
        // With a fee of 100 and an undo price of 20 the field reads 120, and merely leaving it
        // must not submit 120 as the fee.
        if (_wasTyped)
            _presenter.OnEntranceTyped(text);
    }
}
