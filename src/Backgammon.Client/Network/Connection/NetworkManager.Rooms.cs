/*
 * Follows the rooms that the player joins and leaves, and passes their news on to the screens.
 * OnClientEvent hands OnRoomEvent whatever it doesn't handle itself. Joins and exits update the
 * rooms kept in Statics, which the leave methods read to know what to leave. OnFriendTableNews
 * does the same kind of work for friend tables, turning server commands into events for a list of
 * tables.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    /// <summary>Raised with the room's recent messages.</summary>
    public event Action<ParamObjectArray>? ChatRoomJoined;

    /// <summary>Raised for a refused join of any room.</summary>
    public event Action? ChatRoomJoinFailed;

    /// <summary>
    /// Raised for a message in any room, without a check that it is a chat room.
    /// </summary>
    public event Action<ClientEvent.PublicMessage>? PublicMessageReceived;

    /// <summary>The player has joined the table that he created. Raised with its room's id.</summary>
    public event Action<int>? CreatedCustomTable;

    /// <summary>
    /// Raised with the server's news as it came, not just with the room's id.
    /// </summary>
    public event Action<ParamObject>? NewRoomAdded;

    /// <summary>Raised with the room's id.</summary>
    public event Action<int>? RoomRemoved;

    /// <summary>Raised with the change in a friend table's head count and its room's id, like <see cref="UserExitedRoom"/>.</summary>
    public event Action<int, int>? UserEnteredRoom;

    /// <summary>
    /// Passes -1 where UserEnteredRoom passes +1, so one handler can add the number to a head count
    /// for both.
    /// </summary>
    public event Action<int, int>? UserExitedRoom;

    /// <summary>The room joined last, even if it has been left since.</summary>
    public Room? LastRoom { get; private set; }

    /// <summary>
    /// Builds a new list at each call, so a caller can change it or loop over it while rooms come
    /// and go.
    /// </summary>
    public List<Room> GetAllCurrentRooms() => [.. Client.RoomList];

    public void SetRoomVariable(Room room, ParamObject variables) => Client.SetRoomVariables(room, Sendable(variables));

    public void LeaveFriendRoomRequest() => Leave(Statics.FriendRoom);

    public void LeaveChatRoomRequest() => Leave(Statics.ServerChatRoom);

    public void LeaveMainFriendGameRoom() => Leave(Statics.MainFriendRoom);

    private static bool IsChatRoom(Room room) => Statics.ChatRoomsNames.Contains(room.Name);

    /// <summary>
    /// Does nothing without a room. The chat room in Statics isn't cleared here but in OnRoomExit,
    /// once the player's exit is reported.
    /// </summary>
    private void Leave(Room? room)
    {
        if (room is not null)
            Client.LeaveRoom(room);
    }

    private void OnRoomEvent(ClientEvent clientEvent)
    {
        switch (clientEvent)
        {
            case ClientEvent.RoomJoin join:
                OnRoomJoin(join.Room);
                break;
            case ClientEvent.RoomJoinError:
                Guard.Raise(ChatRoomJoinFailed);
                break;
            case ClientEvent.UserExitRoom exit:
                OnRoomExit(exit.Room, exit.User);
                break;
            case ClientEvent.RoomRemove removal:
                Guard.Raise(RoomRemoved, removal.Room.Id);
                break;
            case ClientEvent.PublicMessage message:
                Guard.Raise(PublicMessageReceived, message);
                break;
            // Only logged, and only in a match. Listeners of ReceivedEvent have already had the
            // message in either case.
            case ClientEvent.PrivateMessage message when IsInMatch:
                Log.Info($"Messageeeee: {message.Message}");
                break;
        }
    }

    private void OnRoomJoin(Room room)
    {
        // Without an open chat controller a chat room is not stored as the current one, and
        // ChatRoomJoined stays silent.
        if (IsChatRoom(room) && screens.Find<IChatController>() is not null)
        {
            (Statics.ServerChatRoom, Statics.ChatRoomName) = (room, room.Name);
            Guard.Raise(ChatRoomJoined, room.Variables.GetArray(ChatKeys.Messages));
        }
        else if (room.Name == TableRooms.MainFriendGame)
        {
            Statics.MainFriendRoom = room;
        }
        else if (room.Name == TableRooms.TableOf(playerData.PlayerProfile.PlayerId))
        {
            // The player's own table is known by its name, which is built from his player id.
            // Joining someone else's table raises only the general message below.
            Guard.Raise(CreatedCustomTable, room.Id);
        }

        // Raised before LastRoom changes, so a listener that reads LastRoom here still sees the
        // room joined before this one.
        Guard.Raise(ReceivedMessage, new ServerMessage.RoomJoined(room.Name));
        LastRoom = room;
    }

    private void OnRoomExit(Room room, User user)
    {
        // User names in a room are player ids as text: for player 42 only the exit of user "42"
        // clears the chat room, while other people leaving change nothing.
        if (IsChatRoom(room) && user.Name == playerData.PlayerProfile.PlayerId.ToString(CultureInfo.InvariantCulture))
        {
            Log.Info("<color=blue>OnRoomExit</color>");
            (Statics.ServerChatRoom, Statics.ChatRoomName) = (null, "");
        }
        else if (room.Name == TableRooms.MainFriendGame)
        {
            Statics.MainFriendRoom = null;
        }
    }

    private void OnFriendTableNews(string command, ParamObject news)
    {
        var roomId = news.GetInt(FriendMatchKeys.RoomId);
        switch (command)
        {
            case FriendMatchCommands.NewRoomAdded:
                NewRoomAdded?.Invoke(news);
                break;
            case FriendMatchCommands.FriendGameStarted:
                // For the listeners a started table is gone, though its room may still exist. If
                // the client still knows the room, it is then marked as started; if not, that step
                // is skipped.
                RoomRemoved?.Invoke(roomId);
                Client.GetRoomById(roomId)?.Variables[FriendMatchKeys.GameStarted] = true;
                break;
            case FriendMatchCommands.UserJoinFriendTable:
                UserEnteredRoom?.Invoke(+1, roomId);
                break;
            case FriendMatchCommands.UserExitFriendTable:
                UserExitedRoom?.Invoke(-1, roomId);
                break;
        }
    }
}
