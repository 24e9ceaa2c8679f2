/*
 * Plays the server's part for friend tables in memory, starting with three sample tables. Requests
 * come in through Answer, which dispatches on the command; replies go to the open
 * IFriendGameScreen, while changes to rooms are announced through the events. A room holds its
 * occupants twice, in Users by player id and in one variable per seat where 0 means free, so code
 * that seats or removes someone has to change both. Joined is the table the local player sits at;
 * seating friends, starting and kicking do nothing while it is null.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Lobby.FriendTables;
using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;

namespace Backgammon.DevTools.OlderFriends;

/// <summary>Stands in for the server's four-seat tables: a few open ones to join, and whatever the player creates.</summary>
public sealed class ScriptedFriendTables : IFriendTableRooms
{
    public const int MinPlayersToStart = 2;
    /// <summary>
    /// Ids count up from here and are not reused after a table is removed: the sample tables take
    /// 801 to 803, so the first one created gets 804.
    /// </summary>
    private const int FirstRoomId = 801;
    private const int Seats = 4;

    private readonly PlayerProfile _profile;
    private readonly OpenScreens _screens;
    private readonly List<FriendTableRoom> _tables = [];
    private int _nextRoomId = FirstRoomId;

    public ScriptedFriendTables(PlayerProfile profile, OpenScreens screens)
    {
        (_profile, _screens) = (profile, screens);
        Open(ScriptedPlayers.All[12], entrance: 2000, minLevel: 5, rounds: 5, others: [ScriptedPlayers.All[13]]);
        Open(ScriptedPlayers.All[14], entrance: 5000, minLevel: 20, rounds: 7, others: [ScriptedPlayers.All[15], ScriptedPlayers.All[16]]);
        // The manager and three others fill all four seats, so an attempt to join this table is
        // refused as full.
        Open(ScriptedPlayers.All[17], entrance: 1000, minLevel: 1, rounds: 3, others: [.. ScriptedPlayers.All.Skip(18).Take(3)]);
    }

    public event Action<FriendTableRoom>? TableJoined;

    public event Action<FriendTableRoom, IReadOnlyList<string>>? VariablesChanged;

    public event Action<FriendTableRoom, int>? UserLeft;

    public event Action<ParamObject>? TableAdded;

    public event Action<int>? TableRemoved;

    public event Action<int, int>? PeopleChanged;

    /// <summary>
    /// This is the live list, not a copy: leaving as manager inside a loop over it would change the
    /// list under the enumerator and make it throw.
    /// </summary>
    public IReadOnlyList<FriendTableRoom> Tables => _tables;

    public FriendTableRoom? Joined { get; private set; }

    public bool IsInMainRoom { get; private set; }

    /// <summary>
    /// Looked up at each use, because the screen can open and close between requests; with none
    /// open the reply is dropped.
    /// </summary>
    private IFriendGameScreen? Screen => _screens.Find<IFriendGameScreen>();

    public void SetRoomVariables(FriendTableRoom room, ParamObject variables)
    {
        room.Variables.Patch(variables);
        VariablesChanged?.Invoke(room, [.. variables.Keys]);
    }

    public void Leave(FriendTableRoom room)
    {
        // The seat must be read before Vacate sets it back to 0, or the manager would look like a
        // guest and the table would stay listed. A guest leaving 801 frees one seat; its manager
        // leaving takes the whole table away.
        var wasManager = Seat(room, _profile.PlayerId) == PlayerType.Player1;
        Vacate(room, _profile.PlayerId);
        Joined = null;
        UserLeft?.Invoke(room, _profile.PlayerId);
        if (wasManager)
        {
            _tables.Remove(room);
            TableRemoved?.Invoke(room.Id);
        }
    }

    public void LeaveTable()
    {
        if (Joined is { } room)
            Leave(room);
    }

    public void JoinMainRoom() => IsInMainRoom = true;

    public void LeaveMainRoom() => IsInMainRoom = false;

    /// <summary>A friend who accepted an invitation sits down at the player's table, in the seat that it offered.</summary>
    public void SeatFriend(int friendId, int seatIndex)
    {
        if (Joined is not { } room || ScriptedPlayers.Find(friendId) is not { } friend)
            return;
        // The index is held between 1 and 3, so 0 becomes 1 and 9 becomes 3.
        var seat = FriendGameUtils.VariableOf((PlayerType)Math.Clamp(seatIndex, 1, Seats - 1));
        if (room.Variables.GetInt(seat) != 0)
            return;
        room.Users[friendId] = PlayerOf(friend);
        SetRoomVariables(room, new() { [seat] = friendId });
        PeopleChanged?.Invoke(1, room.Id);
    }

    public void Answer(ParamObject request)
    {
        var roomId = request.GetInt(FriendMatchKeys.TableId);
        switch (request.GetText(FriendMatchKeys.Command))
        {
            case FriendMatchCommands.CreateRoom:
                Create(request);
                break;
            case FriendMatchCommands.GetRoomInfo when Find(roomId) is { } room:
                var info = RowOf(room);
                info[FriendMatchKeys.Status] = FriendMatchStatuses.Info;
                Screen?.HandleFriendMatchResponse(info);
                break;
            // Catches both commands for an unknown id; the JoinRoom case below relies on this
            // order when it treats the result of Find as not null.
            case FriendMatchCommands.GetRoomInfo or FriendMatchCommands.JoinRoom when Find(roomId) is null:
                Refuse(FriendMatchStatuses.NotExist);
                break;
            case FriendMatchCommands.JoinRoom:
                Join(Find(roomId)!, request);
                break;
            case FriendMatchCommands.StartGame when Joined is { } room:
                // Users includes the local player, so sitting alone counts as 1 and brings a
                // refusal that names the minimum; one friend is enough to start.
                if (room.Users.Count < MinPlayersToStart)
                    Screen?.HandleFriendMatchResponse(new()
                    {
                        [FriendMatchKeys.Status] = FriendMatchStatuses.NotReachMinPopulationToStart,
                        [FriendMatchKeys.MinNumberPlayerToStart] = MinPlayersToStart,
                    });
                else
                    Screen?.OpenGamePlayScene();
                break;
            case FriendMatchCommands.KickUser when Joined is { } room:
                var kicked = request.GetInt(FriendMatchKeys.KickedUserId);
                room.Users.Remove(kicked);
                SetRoomVariables(room, new() { [request.GetText(FriendMatchKeys.Player)] = 0 });
                UserLeft?.Invoke(room, kicked);
                PeopleChanged?.Invoke(-1, room.Id);
                break;
        }
    }

    private static FriendTablePlayer PlayerOf(ParamObject row) => new(
        row.GetInt(FriendListKeys.Id), row.GetText(FriendListKeys.Name), row.GetInt(FriendListKeys.AvatarCode), row.GetInt(FriendListKeys.Level),
        row.GetFlag(FriendListKeys.IsVip));

    private static ParamObject RowOf(FriendTableRoom room) => Client.Lobby.FriendTables.Lists.FriendsTablesList.RowOf(room);

    /// <summary>
    /// Searches the seat variables, not Users, and gives None for someone without a seat. Since 0
    /// marks a free seat, the id must not be 0.
    /// </summary>
    private static PlayerType Seat(FriendTableRoom room, int id) =>
        FriendGameUtils.Seats.FirstOrDefault(seat => room.Variables.GetInt(FriendGameUtils.VariableOf(seat)) == id, PlayerType.None);

    private FriendTableRoom? Find(int roomId) => _tables.Find(room => room.Id == roomId);

    private void Refuse(string status) => Screen?.HandleFriendMatchResponse(new() { [FriendMatchKeys.Status] = status });

    private FriendTableRoom Open(ParamObject manager, int entrance, int minLevel, int rounds, IReadOnlyList<ParamObject> others)
    {
        var room = new FriendTableRoom(_nextRoomId++);
        var managerPlayer = PlayerOf(manager);
        room.Variables.SetAll(Terms(managerPlayer, entrance, minLevel, rounds, isPrivate: false));
        room.Users[managerPlayer.Id] = managerPlayer;
        // Zip pairs the others with the seats after the first and stops at the shorter list, so
        // two others leave one seat at 0.
        foreach (var (other, seat) in others.Zip(FriendGameUtils.Seats.Skip(1)))
        {
            room.Users[other.GetInt(FriendListKeys.Id)] = PlayerOf(other);
            room.Variables[FriendGameUtils.VariableOf(seat)] = other.GetInt(FriendListKeys.Id);
        }

        _tables.Add(room);
        return room;
    }

    /// <summary>
    /// Seats two to four start at 0, the mark that Join and SeatFriend look for. The reward is
    /// twice the entrance whatever the number of players, so 2000 gives 4000.
    /// </summary>
    private static ParamObject Terms(FriendTablePlayer manager, int entrance, int minLevel, int rounds, bool isPrivate) => new()
    {
        [FriendGameUtils.VariableOf(PlayerType.Player1)] = manager.Id,
        [FriendGameUtils.VariableOf(PlayerType.Player2)] = 0,
        [FriendGameUtils.VariableOf(PlayerType.Player3)] = 0,
        [FriendGameUtils.VariableOf(PlayerType.Player4)] = 0,
        [FriendMatchKeys.EntranceFee] = entrance,
        [FriendMatchKeys.MinLevelEntry] = minLevel,
        [FriendMatchKeys.NumberRoundsToWin] = rounds,
        [FriendMatchKeys.IsTablePrivate] = isPrivate,
        [FriendMatchKeys.Reward] = 2 * entrance,
        [FriendMatchKeys.ManagerName] = manager.Name,
        [FriendMatchKeys.ManagerId] = manager.Id,
        [FriendMatchKeys.ManagerAvatarCode] = manager.AvatarCode,
        [FriendMatchKeys.GameStarted] = false,
    };

    private void Create(ParamObject request)
    {
        var me = new FriendTablePlayer(_profile.PlayerId, _profile.Name, _profile.AvatarCode, _profile.Level, IsVip: true);
        var room = new FriendTableRoom(_nextRoomId++);
        room.Variables.SetAll(Terms(
            me, request.GetInt(FriendMatchKeys.EntranceFee), request.GetInt(FriendMatchKeys.MinLevelEntry),
            request.GetInt(FriendMatchKeys.NumberRoundsToWin), request.GetBool(FriendMatchKeys.IsTablePrivate)));
        room.Users[me.Id] = me;
        _tables.Add(room);
        // Set before the events, so handlers already see the player at this table. A private table
        // is kept in the list and can be found by id, but is not announced through TableAdded.
        Joined = room;
        TableJoined?.Invoke(room);
        if (!request.GetBool(FriendMatchKeys.IsTablePrivate))
            TableAdded?.Invoke(RowOf(room));
    }

    private void Join(FriendTableRoom room, ParamObject request)
    {
        var free = FriendGameUtils.Seats.Where(seat => room.Variables.GetInt(FriendGameUtils.VariableOf(seat)) == 0).ToList();
        if (room.Variables.GetBool(FriendMatchKeys.GameStarted))
        {
            Refuse(FriendMatchStatuses.GameHasBeenStarted);
            return;
        }

        if (free.Count == 0)
        {
            Refuse(FriendMatchStatuses.Full);
            return;
        }

        var offered = (PlayerType)request.GetInt(FriendMatchKeys.PlayerIndex);
        // An offered seat counts only when the request carries the FriendList flag and the seat is
        // still free. An offer of a seat that is already held falls back to the first free one.
        var seat = request.GetBool(FriendMatchKeys.FriendList) && free.Contains(offered) ? offered : free[0];
        room.Users[_profile.PlayerId] = new(_profile.PlayerId, _profile.Name, _profile.AvatarCode, _profile.Level, IsVip: false);
        room.Variables[FriendGameUtils.VariableOf(seat)] = _profile.PlayerId;
        Joined = room;
        TableJoined?.Invoke(room);
        PeopleChanged?.Invoke(1, room.Id);
    }

    private void Vacate(FriendTableRoom room, int id)
    {
        room.Users.Remove(id);
        // Seat works from the variables, so removing the user first does not disturb it; for
        // someone without a seat no variable changes.
        if (Seat(room, id) is var seat and not PlayerType.None)
            room.Variables[FriendGameUtils.VariableOf(seat)] = 0;
    }
}
