/*
 * Finds and joins tables, by a typed code or from the public list. JoinByCode asks the server
 * about a code, HandleFriendMatchResponse passes an Info answer to ShowSearchResult, and the row
 * shown there leads to JoinSearched. Rows of the public list go to JoinFromList instead. Both join
 * methods first deal with a table the player already sits at, and end in a JoinRoom request whose
 * success arrives in OnTableJoined.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Lobby.FriendTables.Lists;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    /// <summary>
    /// Nine digits give at most 999999999, which fits in an int, so a code of bare digits can't
    /// overflow in JoinByCode.
    /// </summary>
    private const int MaxCodeDigits = 9;

    private readonly TextField _codeField = new(Texts.FriendGame.Code, Icons.Hash) { IsNumeric = true, MaxLength = MaxCodeDigits };
    private FriendsTablesList? _publicListView;

    public TextField CodeField => _codeField;

    public FriendTableView SearchResultRow => field ??= new FriendTableView(JoinSearched);

    private Node SearchResult => field ??= new Column(Theme.SmallGap)
    {
        new Label(Texts.FriendGame.Found, TextStyles.Strong).OneLine(),
        SearchResultRow,
    };

    public FriendsTablesList PublicList => _publicListView ??= new FriendsTablesList(_rooms, _profile, JoinFromList);

    /// <summary>
    /// Built once and kept, because other methods switch this same node on and off through Active.
    /// </summary>
    private Node SearchPanel => field ??= new Column(Theme.Padding)
    {
        new Row(12)
        {
            _codeField.Growing(),
            Button.Secondary(Texts.FriendGame.Search, JoinByCode).WithIcon(Icons.Search).Sized(160, Theme.ControlHeight),
        },
        SearchResult,
        new Label(Texts.FriendGame.OpenTables, TextStyles.Subheading).OneLine(),
        PublicList.Growing(),
    };

    /// <summary>Looks the typed code up. The answer shows the table, which the player may then join.</summary>
    public void JoinByCode()
    {
        var code = _codeField.Value.Trim();
        // Cleared whatever comes of the search, so the code has to be read first.
        _codeField.Value = "";
        if (code.Length == 0)
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.ENTER_TABLE_CODE);
        }
        else if (!int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var roomId))
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.NO_TABLE);
        }
        else if (Room?.Id == roomId)
        {
            // The code is that of the player's own table. Once he has left, nothing more is to be
            // done, hence the empty step. Without a table, Room?.Id is null and never equals the
            // code.
            Ask(Texts.FriendGame.ATTENTION, Texts.FriendGame.ALREADY_MANAGER_WANT_LEAVE, Texts.FourSeats.Leave, () => LeaveThen(() => { }));
        }
        else
        {
            _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
            Send(FriendMatchCommands.GetRoomInfo, (FriendMatchKeys.TableId, roomId), (FriendMatchKeys.NewVersion, true));
        }
    }

    private void ShowSearchResult(ParamObject answer)
    {
        var row = new ParamObject(answer);
        // An answer that names its table only by TableId gets the same number as RoomId before the
        // row is filled: TableId 42 becomes RoomId 42. A RoomId already there is kept.
        if (!row.ContainsKey(FriendMatchKeys.RoomId))
            row[FriendMatchKeys.RoomId] = answer.GetInt(FriendMatchKeys.TableId);
        SearchResultRow.Initialized(row, _profile.PlayerId);
        SearchResult.Active = true;
    }

    private void JoinSearched(FriendTableView table)
    {
        if (Room is { } current)
        {
            // The retry keeps the same row, and runs the checks again once Room is null.
            AskToLeaveFirst(current, () => JoinSearched(table));
        }
        else if (_profile.Coin < table.EntryFee)
        {
            TopBar.OpenNotEnoughCoinDialog();
        }
        else
        {
            // Set before the request: if the player is later out of the room and no other reason
            // was recorded, OnOwnLeave takes it that the manager removed him.
            HowYouLeaved = LeaveKind.Joined;
            _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
            Send(FriendMatchCommands.JoinRoom, (FriendMatchKeys.TableId, table.RoomId));
        }
    }

    /// <summary>
    /// Checks coins before level, so a player short of both sees only the coin dialog.
    /// </summary>
    private void JoinFromList(FriendTableView table)
    {
        _sounds.PlaySimpleClickSound();
        if (Room is { } current)
        {
            AskToLeaveFirst(current, () => JoinFromList(table));
        }
        else if (_profile.Coin < table.EntryFee)
        {
            TopBar.OpenNotEnoughCoinDialog();
        }
        else if (_profile.Level < table.MinLevelEntry)
        {
            Alarm(Texts.FriendGame.MIN_LVL_NEEDED.With(table.MinLevelEntry));
        }
        else
        {
            HowYouLeaved = LeaveKind.Joined;
            _waiting.Show(Texts.FriendGame.PLEASE_WAIT);
            Send(FriendMatchCommands.JoinRoom, (FriendMatchKeys.TableId, table.RoomId), (FriendMatchKeys.NewVersion, true));
        }
    }
}
