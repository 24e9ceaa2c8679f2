/*
 * Shows the table the player sits at, with one panel for the manager and another for members.
 * OnTableJoined sets Room, switches the panels and fills the seats; after that OnVariablesChanged
 * passes changed room variables to UpdateSeats, which redraws their rows. The manager's actions
 * don't touch the rows themselves: they send requests, and the rows follow when the room changes.
 * A seat variable holds a player's id, or 0 for a bot.
 */
using Backgammon.Client.Lobby.FriendTables.Seats;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    /// <summary>
    /// Filled as a side effect of building ManagerTable, so it is empty until that property is
    /// first read. ManagerRow takes care of this.
    /// </summary>
    private readonly Dictionary<PlayerType, AdminTeamMate> _adminRows = [];
    private readonly Dictionary<PlayerType, UserTeamMate> _userRows = [];
    private readonly Label _managerTerms = new(style: TextStyles.Muted);
    private readonly Label _memberTerms = new(style: TextStyles.Muted);
    private readonly Label _managerTitle = new Label(style: TextStyles.Title).OneLine();
    private readonly Label _memberTitle = new Label(style: TextStyles.Title).OneLine();
    private readonly Node _startButton;
    private FriendInvitesDialog? _invites;

    public IReadOnlyDictionary<PlayerType, AdminTeamMate> AdminRows => _adminRows;

    public IReadOnlyDictionary<PlayerType, UserTeamMate> UserRows => _userRows;

    public bool IsStartShown => _startButton.Active;

    /// <summary>
    /// Only seats 2 and 4, the second team, get ChangeTeam; the others get null.
    /// </summary>
    private Node ManagerTable => field ??= TablePanel(_managerTitle, _managerTerms, seat => _adminRows[seat] = new AdminTeamMate(
        seat, Kick, Invite, seat is PlayerType.Player2 or PlayerType.Player4 ? ChangeTeam : null), isManager: true);

    private Node MemberTable => field ??= TablePanel(_memberTitle, _memberTerms, seat => _userRows[seat] = new UserTeamMate(seat), isManager: false);

    /// <summary>The manager moves the player of a seat of the second team to his own, in place of his teammate.</summary>
    public void ChangeTeam(AdminTeamMate row)
    {
        if (Room is not { } table || !row.IsChangeActive)
            return;
        var third = Player(PlayerType.Player3);
        // Swaps two seats in one change. With 12 in Player2 and 7 in Player3, the result is 7 in
        // Player2 and 12 in Player3. An empty third seat passes its 0 on, which puts a bot in the
        // row's seat.
        var changes = new ParamObject
        {
            [FriendGameUtils.VariableOf(PlayerType.Player3)] = Player(row.Seat),
            [FriendGameUtils.VariableOf(row.Seat)] = third,
        };
        _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
        _rooms.SetRoomVariables(table, changes);
    }

    public void Kick(AdminTeamMate row)
    {
        if (Room is not { } table)
            return;
        _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
        Send(
            FriendMatchCommands.KickUser,
            (FriendMatchKeys.KickedUserId, row.PlayerId),
            (FriendMatchKeys.Player, FriendGameUtils.VariableOf(row.Seat)),
            (FriendMatchKeys.TableId, table.Id));
    }

    public void Invite(AdminTeamMate row)
    {
        // The seat is noted before the dialog opens, because the one dialog is kept and serves
        // invitations to different seats.
        FriendGameUtils.SetInvitedPlayerIndex(_friendList, row.Seat);
        (_invites ??= App.Create<FriendInvitesDialog>()).Open();
    }

    public void StartGame()
    {
        // No player count is checked here. The server may refuse, and HandleFriendMatchResponse
        // then shows how many players are needed.
        if (Room is { } table)
            Send(FriendMatchCommands.StartGame, (FriendMatchKeys.TableId, table.Id));
    }

    /// <summary>
    /// Called for the TableJoined event, and by Start for a table joined earlier. Room has to be
    /// set first, since IsCurrentUserAdmin and UpdateSeats read it.
    /// </summary>
    private void OnTableJoined(FriendTableRoom room)
    {
        (HowYouLeaved, GameStarted, Room) = (LeaveKind.Joined, false, room);
        _friendGameData.RoomId = room.Id;
        _waiting.Hide();
        var isManager = IsCurrentUserAdmin();
        // Comes before the Active flags below, which have the last word on what each tab shows. A
        // manager keeps the search panel beside his table, while a member sees his table in its
        // place.
        SelectTab(isManager ? Tab.Create : Tab.Join);
        (CreationForm.Active, _vipLock.Active, ManagerTable.Active) = (false, false, isManager);
        (SearchPanel.Active, MemberTable.Active) = (isManager, !isManager);
        var variables = room.Variables;
        var terms = Text.Join(
            "\n",
            Texts.FriendGame.ENTERANCE_SMART.With(variables.GetInt(FriendMatchKeys.EntranceFee)),
            Texts.FriendGame.MINLVL_SMART.With(variables.ContainsKey(FriendMatchKeys.MinLevelEntry) ? variables.GetInt(FriendMatchKeys.MinLevelEntry) : 1),
            Texts.FriendGame.ROUND_SMART.With(variables.ContainsKey(FriendMatchKeys.MinLevelEntry) ? variables.GetInt(FriendMatchKeys.NumberRoundsToWin) : RoundChoices[0]),
            IsPrivate(variables) ? Texts.FriendGame.PRIVAT : Texts.FriendGame.PUBLIC);
        (_managerTerms.Text, _memberTerms.Text) = (terms, terms);
        (_managerTitle.Text, _memberTitle.Text) = (Texts.FourSeats.TableNumber.With(room.Id), Texts.FourSeats.TableNumber.With(room.Id));
        // Every seat is filled, without shaking or sound, as nobody has just sat down.
        UpdateSeats([.. FriendGameUtils.Seats.Select(FriendGameUtils.VariableOf)], isAnnounced: false);
    }

    /// <summary>
    /// A room without a MinLevelEntry variable counts as private, whatever else it holds.
    /// </summary>
    private static bool IsPrivate(ParamObject variables) =>
        !variables.ContainsKey(FriendMatchKeys.MinLevelEntry) || variables.GetBool(FriendMatchKeys.IsTablePrivate);

    private void OnVariablesChanged(FriendTableRoom room, IReadOnlyList<string> changed)
    {
        if (room != Room)
            return;
        // Lifts the wait that ChangeTeam put up, among others.
        _waiting.Hide();
        UpdateSeats(changed, isAnnounced: true);
    }

    /// <summary>Fills each changed seat with its player, or a bot; a seat whose player isn't in the room is taken as empty.</summary>
    private void UpdateSeats(IReadOnlyList<string> changed, bool isAnnounced)
    {
        if (Room is not { } table)
            return;
        var isManager = IsCurrentUserAdmin();
        var anyTaken = false;
        // Variables that belong to no seat map to None and are skipped.
        foreach (var seat in changed.Select(FriendGameUtils.SeatOf).Where(seat => seat != PlayerType.None))
        {
            var variable = FriendGameUtils.VariableOf(seat);
            var id = table.Variables.GetInt(variable);
            TeamMateRow row = isManager ? ManagerRow(seat) : MemberRow(seat);
            // Read before the row is redrawn, because ShowBot below replaces the player whose
            // invitation has to be marked.
            var previous = row.PlayerId;
            if (id != 0 && table.Users.TryGetValue(id, out var player))
            {
                row.ShowPlayer(player, id == _profile.PlayerId);
                // Seat 1 is the manager's own, so it has no invitation to settle.
                if (isManager && seat != PlayerType.Player1)
                {
                    _friendList.UpdateFriendGameInviteStateRecycleViewSide(id, isInviteAccepted: true);
                    _friendList.RemoveInviteToFriendGameTimeOut(id);
                }

                if (isAnnounced && seat != PlayerType.Player1)
                {
                    row.Shake();
                    anyTaken = true;
                }
            }
            else
            {
                // Writes the 0 back, so Player and the team check below also see the seat as
                // empty. If the variable says 7 but no user 7 is in the room, the seat becomes 0
                // here.
                table.Variables[variable] = 0;
                row.ShowBot(isLocalPlayer: false);
                if (isManager && previous != 0)
                    _friendList.UpdateFriendGameInviteStateRecycleViewSide(previous, isInviteAccepted: false);
            }
        }

        // One sound for the whole change: a swap of two players shakes both rows but plays it
        // once.
        if (anyTaken)
            _sounds.PlayJoinedPlayerSound();
        _startButton.Active = isManager;
        var (second, third, fourth) = (Player(PlayerType.Player2), Player(PlayerType.Player3), Player(PlayerType.Player4));
        // True when at least two of the three seats beside the manager are taken. Seats 3 and 4,
        // or 2 and 3, allow a change; seat 2 alone doesn't. It depends on all three seats, so it
        // is worked out again whichever one changed.
        var canChange = (second == 0 && third != 0 && fourth != 0) || (second != 0 && (third != 0 || fourth != 0));
        foreach (var row in _adminRows.Values)
            row.SetChangeActive(canChange);
    }

    private AdminTeamMate ManagerRow(PlayerType seat)
    {
        // Reading the property builds the panel if needed, and with it the rows; without this the
        // lookup could fail.
        _ = ManagerTable;
        return _adminRows[seat];
    }

    private UserTeamMate MemberRow(PlayerType seat)
    {
        _ = MemberTable;
        return _userRows[seat];
    }

    private Node TablePanel(Label title, Label terms, Func<PlayerType, TeamMateRow> createRow, bool isManager)
    {
        // ToDictionary calls createRow at once for each seat, and that call also stores the row in
        // _adminRows or _userRows.
        var rows = FriendGameUtils.Seats.ToDictionary(seat => seat, createRow);
        var buttons = new Column(Theme.SmallGap);
        if (isManager)
        {
            buttons.Add(_startButton.Sized(null, Theme.LargeControlHeight));
            buttons.Add(Button.Danger(Texts.FourSeats.Remove, RemoveTable).WithIcon(Icons.Trash));
        }
        else
        {
            buttons.Add(Button.Danger(Texts.FourSeats.Leave, ExitTable).WithIcon(Icons.LogOut));
        }

        return new Row(Theme.Gap)
        {
            new Panel(Theme.DialogRadius) { new Column(Theme.Padding) { title, terms, new Node().Growing(), buttons } }.Sized(320, null),
            new Column(Theme.Padding)
            {
                Team(Texts.FourSeats.TeamOne, rows[PlayerType.Player1], rows[PlayerType.Player3]),
                Team(Texts.FourSeats.TeamTwo, rows[PlayerType.Player2], rows[PlayerType.Player4]),
            }.Growing(),
        }.With(row => row.CrossAlign = Align.Stretch);
    }

    /// <summary>
    /// Teams pair seats 1 with 3 and 2 with 4, which is why ChangeTeam trades with Player3.
    /// </summary>
    private static Node Team(Text name, Node first, Node second) => new Column(Theme.SmallGap)
    {
        new Label(name, TextStyles.Subheading).Colored(Palette.Gold).OneLine(),
        first,
        second,
    };
}
