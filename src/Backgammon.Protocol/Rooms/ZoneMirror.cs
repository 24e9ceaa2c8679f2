/*
 * Turns server frames into client events while keeping a local copy of the zone's state. Apply
 * handles login, logout and private messages itself, then offers other frames to the room handler
 * and, if that yields no event, to the buddy handler. A null result means only that there is
 * nothing to report: a listing or a new user count still changes a room. Login and logout both
 * empty the mirror, so nothing carries over from one session to the next.
 */
using Backgammon.Protocol.Wire;

namespace Backgammon.Protocol.Rooms;

/// <summary>What the client knows of the zone it is in, kept current by the server's frames.</summary>
internal sealed class ZoneMirror
{
    /// <summary>
    /// Null until a login is accepted and again after logout; its name tells the player's own exit
    /// from another user's.
    /// </summary>
    public User? Me { get; private set; }

    /// <summary>
    /// Becomes null when that room is left, even if an earlier room is still joined; it doesn't
    /// fall back to that one.
    /// </summary>
    public Room? LastJoinedRoom { get; private set; }

    public OrderedDictionary<int, Room> Rooms { get; } = [];

    public OrderedDictionary<string, Buddy> Buddies { get; } = [];

    public void Clear()
    {
        Me = null;
        LastJoinedRoom = null;
        Rooms.Clear();
        Buddies.Clear();
    }

    /// <summary>Takes in one frame and returns the event that it stands for, if any.</summary>
    public ClientEvent? Apply(Frame frame)
    {
        switch (frame)
        {
            case Frame.Extension response:
                return new ClientEvent.ExtensionResponse(response.Command, response.Params);
            case Frame.LoginAccepted login:
                // Clearing must come before Me is set, because Clear resets Me too.
                Clear();
                Me = new User(login.UserName);
                return new ClientEvent.Login(Me, login.Zone, login.Data);
            case Frame.LoginRefused refusal:
                return new ClientEvent.LoginError(refusal.Code, refusal.Message);
            case Frame.Logout:
                Clear();
                return new ClientEvent.Logout();
            case Frame.PrivateMessage message:
                return new ClientEvent.PrivateMessage(new User(message.Sender), message.Message, message.Data);
            default:
                return ApplyToRooms(frame) ?? ApplyToBuddies(frame);
        }
    }

    private ClientEvent? ApplyToRooms(Frame frame)
    {
        switch (frame)
        {
            case Frame.RoomListed listed:
                Learn(listed.RoomId, listed.Name, listed.UserCount, listed.Variables).IsListed = true;
                return null;
            case Frame.RoomJoined joined:
                LastJoinedRoom = Learn(joined.RoomId, joined.Name, joined.UserCount, joined.Variables);
                LastJoinedRoom.IsJoined = true;
                return new ClientEvent.RoomJoin(LastJoinedRoom);
            case Frame.RoomJoinRefused refusal:
                return new ClientEvent.RoomJoinError(refusal.Message);
            // The guards drop frames for unknown room ids: they fall to the default and give no
            // event. Here the guard itself takes the room out, so the second removal that Leave
            // may try finds nothing.
            case Frame.RoomRemoved removed when Rooms.Remove(removed.RoomId, out var room):
                Leave(room);
                return new ClientEvent.RoomRemove(room);
            case Frame.UserCountChanged count when Rooms.TryGetValue(count.RoomId, out var room):
                room.UserCount = count.Count;
                return null;
            case Frame.RoomVariables update when Rooms.TryGetValue(update.RoomId, out var room):
                room.Variables.Patch(update.Variables);
                return new ClientEvent.RoomVariablesUpdate(room, update.Variables.Keys);
            case Frame.UserEntered entered when Rooms.TryGetValue(entered.RoomId, out var room):
                return new ClientEvent.UserEnterRoom(room, new User(entered.UserName));
            case Frame.UserExited exited when Rooms.TryGetValue(exited.RoomId, out var room):
                // Only the player's own exit changes the mirror. Leave may drop the room from
                // Rooms, but the event still carries the object.
                if (exited.UserName == Me?.Name)
                    Leave(room);
                return new ClientEvent.UserExitRoom(room, new User(exited.UserName));
            case Frame.PublicMessage message when Rooms.TryGetValue(message.RoomId, out var room):
                return new ClientEvent.PublicMessage(room, new User(message.Sender), message.Message, message.Data);
            default:
                return null;
        }
    }

    private ClientEvent? ApplyToBuddies(Frame frame)
    {
        switch (frame)
        {
            case Frame.BuddyList list:
                Buddies.Clear();
                foreach (var buddy in list.Buddies)
                    Buddies[buddy.Name] = buddy;
                return new ClientEvent.BuddyListInit();
            case Frame.BuddyChanged { Buddy: var buddy }:
                // The old entry has to be read before the next line overwrites it, since the
                // choice of event compares the two.
                var before = Buddies.GetValueOrDefault(buddy.Name);
                Buddies[buddy.Name] = buddy;
                // A changed IsTemporary counts as an addition. Otherwise a change of online state
                // wins: a buddy who comes online with new variables raises only the online event,
                // though the stored entry has both.
                if (before is null || before.IsTemporary != buddy.IsTemporary)
                    return new ClientEvent.BuddyAdd(buddy);
                return before.IsOnline != buddy.IsOnline
                    ? new ClientEvent.BuddyOnlineStateUpdate(buddy)
                    : new ClientEvent.BuddyVariablesUpdate(buddy);
            case Frame.BuddyRemoved removed:
                Buddies.Remove(removed.Name);
                return new ClientEvent.BuddyRemove(removed.Name);
            default:
                return null;
        }
    }

    /// <summary>
    /// Finds or creates the room for an id. A known room keeps its object, its flags and its first
    /// name; only the count is replaced, and the variables are patched onto those it has.
    /// </summary>
    private Room Learn(int id, string name, int userCount, ParamObject variables)
    {
        if (!Rooms.TryGetValue(id, out var room))
            Rooms[id] = room = new Room(id, name);
        room.UserCount = userCount;
        room.Variables.Patch(variables);
        return room;
    }

    /// <summary>
    /// A room stays known while it is listed. One that was joined but never listed vanishes on
    /// leaving, whereas a listed one stays with IsJoined false.
    /// </summary>
    private void Leave(Room room)
    {
        room.IsJoined = false;
        if (!room.IsListed)
            Rooms.Remove(room.Id);
        if (LastJoinedRoom == room)
            LastJoinedRoom = null;
    }
}
