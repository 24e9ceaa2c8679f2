using System.Globalization;
using System.Numerics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Api;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Create.BeforeCreate;

/// <summary>Keeps the form's values within their limits, and asks the server for the table.</summary>
public sealed class BeforeCreatePanelPresenter(
    IBeforeCreatePanelView view, ICustomGameApi api, SignalBus signals, TableFeedback feedback, BaseSoundManager sounds)
{
    public const int EntranceStep = 1000;

    /// <summary>Its entrance is the base fee, without the undo price.</summary>
    private BeforeCreateCustomGameModel _form = new();

    private int FinalEntrance => _form.CoinEntrance + (_form.UndoOption ? Statics.UndoOptionPrice : 0);

    public void Enable(Lifetime shown)
    {
        _form = new() { MinLevel = TableTerms.LowestLevel, MinRound = TableTerms.RoundChoices[0] };
        SetEntrance(Statics.MinEntranceValue);
        view.UpdateUi(_form);
        view.UpdateRoundButtons(0);
        signals.Subscribe<InvitationAccepted>(shown, _ => view.SetActive(false));
    }

    public void StepEntrance(int step)
    {
        sounds.PlaySimpleClickSound();
        var entrance = (long)_form.CoinEntrance + step;
        if (entrance >= Statics.MinEntranceValue && entrance <= Statics.MaxEntranceValue)
            SetEntrance((int)entrance);
    }

    /// <summary>The typed number is the base fee.</summary>
    public void OnEntranceTyped(string text) => SetEntrance(
        text.Length == 0 ? Statics.MinEntranceValue
        : int.TryParse(text, CultureInfo.InvariantCulture, out var typed)
            ? Math.Max(Statics.MinEntranceValue, Math.Min(typed, Statics.MaxEntranceValue))
        : BigInteger.TryParse(text, CultureInfo.InvariantCulture, out _) ? Statics.MaxEntranceValue
        : _form.CoinEntrance);

    public void StepMinLevel(int step)
    {
        sounds.PlaySimpleClickSound();
        _form = _form with { MinLevel = Math.Clamp(_form.MinLevel + step, TableTerms.LowestLevel, TableTerms.HighestLevel) };
        view.UpdateMinLevel(_form.MinLevel);
    }

    public void ChooseRounds(int index)
    {
        sounds.PlaySimpleClickSound();
        _form = _form with { MinRound = TableTerms.RoundChoices[index] };
        view.UpdateRoundButtons(index);
    }

    public void SetPrivate(bool isOn) => _form = _form with { PrivateRoom = isOn };

    public void SetUndo(bool isOn)
    {
        _form = _form with { UndoOption = isOn };
        view.UpdateEntranceAndReward(FinalEntrance, _form.CoinReward);
        view.UndoOptionEffect(isOn);
    }

    public void Create()
    {
        sounds.PlaySimpleClickSound();
        var table = _form with { CoinEntrance = FinalEntrance };
        Log.Info($"Request for BeforeCreate Room with : {table.CoinEntrance} CoinEntrance , {table.CoinReward} CoinReward , "
            + $"{table.MinLevel} MinLevel , {table.MinRound} MinRound {table.PrivateRoom} PrivateRoom {table.UndoOption} UndoOption");
        api.SendCreateCustomGameRequest(table);
        feedback.ShowWaiting();
    }

    private void SetEntrance(int baseFee)
    {
        var reward = TableTerms.RewardOf(baseFee, Statics.TableCommissionStart, Statics.TableCommissionPercent);
        _form = _form with { CoinEntrance = baseFee, CoinReward = reward };
        view.UpdateEntranceAndReward(FinalEntrance, reward);
    }
}
