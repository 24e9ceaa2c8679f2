/*
 * Shows one table from its ParamObject row and offers to join it. The constructor builds the
 * widgets once, and Initialized then fills them for whichever table the row is bound to, so it has
 * to set each value that differs between tables. A click on the join button hands this view itself
 * to the callback, which can read the room id and terms from its properties.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Social;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables.Lists;

/// <summary>A four-seat table as a row of the public list or of a search: its manager, terms and how full it is.</summary>
public sealed class FriendTableView : ListRow
{
    /// <summary>
    /// A table with this many people or more counts as full.
    /// </summary>
    public const int Seats = 4;

    private readonly Portrait _managerAvatar = new(56);
    private readonly Label _managerName = new Label(style: TextStyles.Subheading).OneLine();
    private readonly Label _tableId = new Label(style: TextStyles.Caption).OneLine();
    private readonly Label _terms = new Label(style: TextStyles.Muted).OneLine();
    private readonly Label _people = new Label(style: TextStyles.Amount).OneLine();
    private readonly Icon _population = new(Icons.Users, 22);
    private readonly Node _join;
    private readonly Action<FriendTableView> _onJoin;

    public FriendTableView(Action<FriendTableView> onJoin)
    {
        _onJoin = onJoin;
        _join = Button.Primary(Texts.FriendGame.Join, OnBtnJoinRoom_Click).WithIcon(Icons.Dices);
        Add(_managerAvatar);
        Add(new Column { new Row(Theme.SmallGap) { _managerName, _tableId }, _terms.Aligned(Align.Start) }.Growing());
        Add(new Row(6) { _population, _people }.Sized(90, null));
        Add(_join);
    }

    /// <summary>
    /// Holds 0 until the first Initialized and changes with each binding, so it names the table
    /// shown now, not a fixed one.
    /// </summary>
    public int RoomId { get; private set; }

    public int EntryFee { get; private set; }

    public int MinLevelEntry { get; private set; }

    public bool IsJoinShown => _join.Active;

    public bool IsFull { get; private set; }

    public void Initialized(ParamObject row, int playerId)
    {
        (RoomId, EntryFee, MinLevelEntry) = (row.GetInt(FriendMatchKeys.RoomId), row.GetInt(FriendMatchKeys.EntranceFee), row.GetInt(FriendMatchKeys.MinLevelEntry));
        // The count is taken from the row as it stands; a change in it reaches the label, colours
        // and button only when the row is bound again.
        var people = row.GetInt(FriendMatchKeys.NumberPeople);
        IsFull = people >= Seats;
        _managerName.Text = row.GetText(FriendMatchKeys.ManagerName);
        _tableId.Text = Texts.FourSeats.TableNumber.With(RoomId);
        _terms.Text = Text.Join(
            "  ·  ",
            Texts.FriendGame.ENTERANCE_SMART.With(EntryFee),
            Texts.FriendGame.REWARD_SMART.With(row.GetInt(FriendMatchKeys.Reward)),
            Texts.FriendGame.MINLVL_SMART.With(MinLevelEntry),
            Texts.FriendGame.ROUND_SMART.With(row.GetInt(FriendMatchKeys.NumberRoundsToWin)));
        _people.Text = Texts.FourSeats.People.With(people);
        (_population.Color, _people.Color) = IsFull ? (Palette.Pomegranate, Palette.Pomegranate) : (Palette.Turquoise, Palette.Ivory);
        _managerAvatar.ShowWithoutLevel(Statics.GetAvatar(row.GetInt(FriendMatchKeys.ManagerAvatarCode)));
        // The button is hidden from the table's own manager and on a full table: with 3 people
        // another player sees it, with 4 he doesn't. A level or fee out of his reach does not hide
        // it here.
        _join.Active = row.GetInt(FriendMatchKeys.ManagerId) != playerId && !IsFull;
    }

    private void OnBtnJoinRoom_Click() => _onJoin(this);
}
