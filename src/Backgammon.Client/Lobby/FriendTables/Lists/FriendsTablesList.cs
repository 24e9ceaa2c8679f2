/*
 * Keeps the rows of the public tables and feeds them to a recycling list. Start subscribes to the
 * rooms' news, queues the tables already known through Init, and starts TakeNews, which loops
 * until the view's lifetime ends. AddNewRoom and DeleteRoom only fill queues; TakeNews moves these
 * into FriendsTablesDatas at the end of a live frame and sets List.Count, which must match the
 * data. Changes in the number of people are written into the row at once, and only their redraw
 * may wait.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables.Lists;

/// <summary>
/// The open four-seat tables. News of tables that open or close is queued and taken in at the end of a frame in which the list is on
/// show, so that a list out of view is not redrawn for nothing.
/// </summary>
public sealed class FriendsTablesList(IFriendTableRooms rooms, PlayerProfile profile, Action<FriendTableView> onJoin) : View
{
    private readonly List<ParamObject> _roomToMakeQueue = [];
    private readonly List<int> _roomToDeleteQueue = [];
    private RecyclingList<FriendTableView>? _list;
    /// <summary>
    /// Set when a count changed while the list was not live; TakeNews clears it with one Refresh,
    /// however many changes came in between.
    /// </summary>
    private bool _isRefreshingTime;

    public IReadOnlyList<ParamObject> Rows => FriendsTablesDatas;

    /// <summary>
    /// Created on first use, so that ResetRecycleList and others can reach it before Build has run.
    /// </summary>
    public RecyclingList<FriendTableView> List => _list ??= new(() => new FriendTableView(onJoin), Bind);

    private List<ParamObject> FriendsTablesDatas { get; } = [];

    /// <summary>
    /// Copies the terms out of the room's variables, but takes the number of people from Users and
    /// the id from the room itself. The result is a snapshot, which UpdateRoomPeopleCount then
    /// keeps up.
    /// </summary>
    public static ParamObject RowOf(FriendTableRoom room)
    {
        var variables = room.Variables;
        return new ParamObject
        {
            [FriendMatchKeys.EntranceFee] = variables.GetInt(FriendMatchKeys.EntranceFee),
            [FriendMatchKeys.MinLevelEntry] = variables.GetInt(FriendMatchKeys.MinLevelEntry),
            [FriendMatchKeys.IsTablePrivate] = variables.GetBool(FriendMatchKeys.IsTablePrivate),
            [FriendMatchKeys.NumberRoundsToWin] = variables.GetInt(FriendMatchKeys.NumberRoundsToWin),
            [FriendMatchKeys.ManagerAvatarCode] = variables.GetInt(FriendMatchKeys.ManagerAvatarCode),
            [FriendMatchKeys.Reward] = variables.GetInt(FriendMatchKeys.Reward),
            [FriendMatchKeys.ManagerName] = variables.GetText(FriendMatchKeys.ManagerName),
            [FriendMatchKeys.NumberPeople] = room.Users.Count,
            [FriendMatchKeys.RoomId] = room.Id,
            [FriendMatchKeys.ManagerId] = variables.GetInt(FriendMatchKeys.ManagerId),
        };
    }

    /// <summary>Queues every open, public table that hasn't started.</summary>
    public void Init()
    {
        foreach (var room in rooms.Tables)
        {
            // A room without the IsTablePrivate variable is passed over, so ContainsKey has to
            // come before the two flags are read.
            if (room.Variables.ContainsKey(FriendMatchKeys.IsTablePrivate) && !room.Variables.GetBool(FriendMatchKeys.GameStarted)
                && !room.Variables.GetBool(FriendMatchKeys.IsTablePrivate))
                AddNewRoom(RowOf(room));
        }
    }

    public void AddNewRoom(ParamObject row) => _roomToMakeQueue.Add(row);

    public void DeleteRoom(int roomId) => _roomToDeleteQueue.Add(roomId);

    public void UpdateRoomPeopleCount(int delta, int roomId)
    {
        // The queue is searched too, so that a table not yet taken in still gets its change: a
        // queued row with 2 people and a delta of 1 enters the list with 3. An unknown room id
        // changes no row.
        var row = FriendsTablesDatas.Find(IsRoom) ?? _roomToMakeQueue.Find(IsRoom);
        row?[FriendMatchKeys.NumberPeople] = row.GetInt(FriendMatchKeys.NumberPeople) + delta;
        if (CanFriendListRefreshItSelf())
            Refresh();
        else
            _isRefreshingTime = true;

        bool IsRoom(ParamObject each) => each.GetInt(FriendMatchKeys.RoomId) == roomId;
    }

    public void ResetRecycleList()
    {
        // Both queues are emptied with the data, or TakeNews would bring old news back into the
        // cleared list.
        FriendsTablesDatas.Clear();
        _roomToMakeQueue.Clear();
        _roomToDeleteQueue.Clear();
        List.Count = 0;
    }

    public bool CanFriendListRefreshItSelf() => IsLive;

    public void Refresh() => List.Refresh();

    protected override Node Build() => new Node
    {
        List,
        new EmptyState(Illustrations.EmptyTable, Texts.FriendGame.NoTables, Texts.FriendGame.NoTablesHint).ShownWhen(() => List.Count == 0),
    };

    // Never filled nor kept up, the list would offer nothing to join on the screen that shows it.
    protected override void Start()
    {
        rooms.TableAdded += AddNewRoom;
        rooms.TableRemoved += DeleteRoom;
        rooms.PeopleChanged += UpdateRoomPeopleCount;
        Lifetime.OnEnd(() =>
        {
            rooms.TableAdded -= AddNewRoom;
            rooms.TableRemoved -= DeleteRoom;
            rooms.PeopleChanged -= UpdateRoomPeopleCount;
        });
        Init();
        TakeNews().Forget();
    }

    private async Task TakeNews()
    {
        while (!Lifetime.HasEnded)
        {
            await Lifetime.EndOfFrame();
            // The queues stay as they are until a frame in which the view is live.
            if (!CanFriendListRefreshItSelf())
                continue;
            if (_isRefreshingTime)
            {
                _isRefreshingTime = false;
                Refresh();
                // The redraw has this frame to itself; queued tables wait for the next live one.
                continue;
            }

            if (_roomToMakeQueue.Count > 0)
            {
                // AddNewRoom takes rows unfiltered, so private tables that were announced are
                // dropped here.
                FriendsTablesDatas.AddRange(_roomToMakeQueue.Where(row => !row.GetBool(FriendMatchKeys.IsTablePrivate)));
                _roomToMakeQueue.Clear();
                List.Count = FriendsTablesDatas.Count;
            }

            if (_roomToDeleteQueue.Count > 0)
            {
                // Removal runs after the additions, so a table that opened and closed while the
                // list was out of view is added and removed in the same pass. Ids that match no
                // row are simply dropped.
                FriendsTablesDatas.RemoveAll(row => _roomToDeleteQueue.Contains(row.GetInt(FriendMatchKeys.RoomId)));
                _roomToDeleteQueue.Clear();
                List.Count = FriendsTablesDatas.Count;
            }
        }
    }

    private void Bind(FriendTableView row, int index)
    {
        // An index beyond the data leaves the row as it was instead of throwing.
        if (index < FriendsTablesDatas.Count)
            row.Initialized(FriendsTablesDatas[index], profile.PlayerId);
    }
}
