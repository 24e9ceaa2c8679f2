/*
 * Draws one table as a row and reports a press of its join button. The recycling list and the
 * search page both fill it through InitUi, which may be called again with another table. InitUi
 * ends in UpdateRoomPopulation, which can also be called alone when only the seats change. The row
 * never contacts the server: it fires JoinButtonClicked, and the join side's presenter decides
 * what follows.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Tables;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>One table in a line: its host and code, its terms, its seats and the button to take one.</summary>
public sealed class TableView : ListRow, ITableView
{
    private const float ClosedJoinAlpha = 0.4f;

    private static readonly SKColor NameColor = Colors.Rgb(0xF9D367);

    private readonly CustomGameSettings _settings;
    private readonly PlayerPortrait _portrait = new(56);
    private readonly TextFlag _name = new(TextStyles.Subheading with { Size = 18, Color = NameColor });
    private readonly Label _code = new Label(style: TextStyles.Caption).OneLine();
    private readonly CoinAmount _entrance = new(size: 16);
    private readonly CoinAmount _reward = new(size: 16);
    private readonly Label _minLevel = new(style: TextStyles.Strong);
    private readonly Label _rounds = new(style: TextStyles.Strong);
    private readonly Label _undo = new Label(style: TextStyles.Strong).OneLine();
    private readonly UndoIcon _undoIcon = new(16);
    private readonly Label _seats = new(style: TextStyles.Subheading);
    private readonly Button _join;

    /// <summary>
    /// The row has no table until InitUi runs, and GameCode is 0 until then.
    /// </summary>
    public TableView(CustomGameSettings settings)
    {
        (_settings, Height, Gap, Padding) = (settings, 80, 6, Insets.Symmetric(12, Theme.SmallGap));
        _join = Button.Primary(Texts.FriendGame.Join, OnJoinClicked).Sized(108, Theme.ControlHeight);
        AddRange(
        [
            _portrait,
            new Column { _name, _code }.Spaced(new Insets(Start: Theme.SmallGap)).Growing(),
            Fact(Texts.FriendGame.Entry, _entrance, 104),
            Fact(Texts.FriendGame.Prize, _reward, 104),
            Fact(Texts.FriendGame.Level, _minLevel, 56),
            Fact(Texts.FriendGame.Rounds, _rounds, 64),
            Fact(Texts.FriendGame.Undo, new Row(4) { _undoIcon, _undo }, 68).ShownWhen(() => Statics.UndoOptionAvailable),
            new Column { new Icon(Icons.Users, 18, Palette.Turquoise), _seats }
                .With(seats => seats.CrossAlign = Align.Center).Sized(52, null),
            _join,
        ]);
    }

    /// <summary>
    /// The table now shown. It changes when the row is reused, so the click handler reads it at the
    /// time of the press.
    /// </summary>
    public int GameCode { get; private set; }

    public void InitUi(TableViewModel model)
    {
        // Must be set before UpdateRoomPopulation below, which compares it with the player's own
        // room. Otherwise a reused row would be judged by its previous table.
        GameCode = model.GameCode;
        _portrait.Show(model.Admin);
        _name.Setup(model.Admin.Flag, model.Admin.Name);
        _code.Text = Texts.FriendGame.TABLE_COD.With(model.GameCode);
        (_entrance.Amount, _reward.Amount) = (model.CoinEntrance, model.CoinReward);
        (_minLevel.Text, _rounds.Text) = (model.MinLevel, model.MinRound);
        (_undo.Text, _undoIcon.IsOn) = (model.UndoOption ? Texts.MainMenu.YES : Texts.MainMenu.NO, model.UndoOption);
        UpdateRoomPopulation(model.UserCount);
    }

    public void UpdateRoomPopulation(int userCount)
    {
        // Without a current room the comparison is with null and gives false, so no row counts as
        // the player's own.
        var isOwn = _settings.IsAdmin && _settings.CurrentRoom?.Id == GameCode;
        _seats.Text = Text.Digits(FormattableString.Invariant($"{userCount}/{TableTerms.Seats}"));
        // Only a count equal to Seats closes a table, and the player's own is closed at any count.
        // If Seats were 2, a count of 1 would show "1/2" with the button enabled at alpha 1, and a
        // count of 2 would show "2/2" with it disabled at 0.4.
        var isOpen = userCount != TableTerms.Seats && !isOwn;
        (IsTrimmed, _join.Interactable, _join.Alpha) = (isOwn, isOpen, isOpen ? 1 : ClosedJoinAlpha);
    }

    /// <summary>
    /// Stacks a caption over a value in a box of fixed width, so that the same fact lines up from
    /// row to row whatever its text.
    /// </summary>
    private static Well Fact(Text name, Node value, float width) => new Well
    {
        new Column { new Label(name, TextStyles.Caption with { Size = 13 }).OneLine(), value }
            .With(lines => (lines.Justify, lines.CrossAlign) = (Align.Center, Align.Center)),
    }.Padded(Insets.Symmetric(4, 0)).Sized(width, 56);

    private void OnJoinClicked()
    {
        // Without a sound manager the click is silent, but the signal below is still fired.
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        App.Signals.Fire(new JoinButtonClicked(GameCode));
    }
}
