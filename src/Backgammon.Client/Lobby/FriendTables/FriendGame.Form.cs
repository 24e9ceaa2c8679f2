/*
 * Holds the terms of a new friend table and the form that edits them. The form's controls change
 * EntranceValue, MinLevelEntry, NumberRoundsToWins and IsTablePrivate, and its amount labels read
 * the values back through functions. Create checks for a current table, then the level, then the
 * coins, and only then sends the terms to the server. Success arrives later in OnTableJoined and a
 * refusal in HandleFriendMatchResponse; either one lifts the wait that Create shows.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    public const int EntranceStep = 1000;
    public const int MaxLevel = 99;

    /// <summary>The lobby that the server files these tables under.</summary>
    private const int FriendLeagueId = 4;

    /// <summary>
    /// The order matters: _rounds[i] is the box for RoundChoices[i], and the first entry, 7, is
    /// what Create falls back on when nothing was chosen.
    /// </summary>
    private static readonly int[] RoundChoices = [7, 5, 3];

    private readonly TextField _entranceField = new(Texts.FriendGame.EntryFee, Icons.Pencil) { IsNumeric = true, MaxLength = 12 };
    private readonly CheckBox[] _rounds = [.. RoundChoices.Select(rounds => new CheckBox(Text.Digits($"{rounds}")) { IsRadio = true })];
    private readonly CheckBox _privacy = new(Texts.FriendGame.PrivateHint);
    /// <summary>
    /// An empty node until BuildContent puts the LockPanel here, so CheckVip can set Active without
    /// a null check.
    /// </summary>
    private Node _vipLock = new();

    public static int RoundEntrance(int typed)
    {
        var rounded = TableTerms.RoundFee(typed, Statics.RoundEntranceValue);
        return (int)Math.Clamp(rounded, Statics.MinEntranceValue, Statics.MaxEntranceValue);
    }

    /// <summary>
    /// A step that would leave the allowed range is dropped, not clamped, so the value stays as it
    /// was.
    /// </summary>
    public void ChangeEntrance(int direction)
    {
        var next = EntranceValue + direction * EntranceStep;
        if (next >= Statics.MinEntranceValue && next <= Statics.MaxEntranceValue)
            EntranceValue = next;
    }

    /// <summary>An amount too large to read becomes the highest; an empty field keeps what there was.</summary>
    public void TypeEntrance(string typed)
    {
        if (typed.Trim().Length > 0)
        {
            // NumberStyles.None takes bare digits only. The field allows 12 characters, so
            // 2147483648, one above the limit of int, can be typed; it fails to parse and gives
            // the highest entrance.
            EntranceValue = int.TryParse(typed.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                ? RoundEntrance(amount)
                : Statics.MaxEntranceValue;
        }

        _entranceField.Value = "";
    }

    /// <summary>
    /// Stops at both ends: 99 plus 1 stays 99, and 1 minus 1 stays 1.
    /// </summary>
    public void ChangeMinLevel(int direction) => MinLevelEntry = Math.Clamp(MinLevelEntry + direction, 1, MaxLevel);

    public void ChooseRounds(int rounds)
    {
        NumberRoundsToWins = rounds;
        for (var index = 0; index < RoundChoices.Length; index++)
            _rounds[index].IsOn = RoundChoices[index] == rounds;
    }

    public void Create()
    {
        // Comes before the checks, so the invite states are reset even when no table gets made.
        _friendList.ResetAllInviteStateRecycleViewSide();
        if (Room is { } table)
        {
            // Create is its own retry: once the old table is gone it starts over, and level and
            // coins are checked then.
            AskToLeaveFirst(table, Create);
        }
        else if (_profile.Level < MinLevelEntry)
        {
            Alarm(Texts.FriendGame.MIN_LVL_ERROR);
        }
        else if (_profile.Coin < EntranceValue)
        {
            TopBar.OpenNotEnoughCoinDialog();
        }
        else
        {
            _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
            // Zero means that no round count was chosen yet. ChooseRounds also ticks the box for
            // 7, so the form agrees with the request.
            if (NumberRoundsToWins == 0)
                ChooseRounds(RoundChoices[0]);
            Send(
                FriendMatchCommands.CreateRoom,
                (FriendMatchKeys.LeagueId, FriendLeagueId),
                (FriendMatchKeys.EntranceFee, EntranceValue),
                (FriendMatchKeys.MinLevelEntry, MinLevelEntry),
                (FriendMatchKeys.IsTablePrivate, IsTablePrivate),
                (FriendMatchKeys.NumberRoundsToWin, NumberRoundsToWins),
                (FriendMatchKeys.AvatarCode, _profile.AvatarCode),
                (FriendMatchKeys.Reward, 2 * EntranceValue),
                (FriendMatchKeys.ManagerName, _profile.Name));
            (_friendGameData.ManagerId, _friendGameData.AvatarCode, _friendGameData.ManagerName) = (_profile.PlayerId, _profile.AvatarCode, _profile.Name);
            (_friendGameData.EntranceFee, _friendGameData.MinLevelEntry) = (EntranceValue, MinLevelEntry);
        }
    }

    private Node CreationForm => field ??= BuildCreationForm();

    private void ShowCreationForm()
    {
        (CreationForm.Active, ManagerTable.Active) = (true, false);
        // Must follow the line above: for a player who manages no table it replaces that true with
        // the VIP result, and shows the lock when the result is false.
        CheckVip();
    }

    private Node BuildCreationForm()
    {
        _entranceField.Submitted += TypeEntrance;
        _entranceField.EditEnded += TypeEntrance;
        _privacy.ValueChanged += isOn => IsTablePrivate = isOn;
        for (var index = 0; index < RoundChoices.Length; index++)
        {
            // Each handler needs its own copy. The loop has a single index variable, which stands
            // at 3, past the end of the array, by the time a box is clicked.
            var rounds = RoundChoices[index];
            _rounds[index].ValueChanged += _ => ChooseRounds(rounds);
        }

        return new Panel(Theme.DialogRadius)
        {
            new Column(Theme.Padding)
            {
                Line(Texts.FriendGame.EntryFee, Stepper(() => Text.Digits($"{EntranceValue}"), ChangeEntrance), _entranceField.Sized(220, Theme.ControlHeight)),
                Line(Texts.FriendGame.Prize, new Label(() => Text.Digits($"{2 * EntranceValue}"), TextStyles.Amount).Colored(Palette.Gold).OneLine()),
                Line(Texts.FriendGame.MinLevel, Stepper(() => Text.Digits($"{MinLevelEntry}"), ChangeMinLevel)),
                Line(Texts.FriendGame.RoundCount, new Row(Theme.Gap) { _rounds }),
                Line(Texts.FriendGame.Private, _privacy),
                Button.Primary(Texts.FriendGame.Create, Create).WithIcon(Icons.Plus).Large().Sized(280, Theme.LargeControlHeight).Aligned(Align.Center),
            },
        };
    }

    private static Row Line(Text caption, params Node[] value) =>
        new Row(Theme.Gap) { new Label(caption, TextStyles.Strong).OneLine().Sized(200, null), value }
            .With(row => row.CrossAlign = Align.Center);

    private static Row Stepper(Func<Text> value, Action<int> step) => new Row(Theme.SmallGap)
    {
        Button.IconOnly(Icons.Minus, () => step(-1)),
        new Label(value, TextStyles.Amount).OneLine().CenterText().Sized(120, null),
        Button.IconOnly(Icons.Plus, () => step(1)),
    };
}
