using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Player;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Rooms;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Chat;

/// <summary>The public chat over the game connection, and the reports of both back ends.</summary>
public sealed class RoomChatFeature(
    ChatRules rules, ChatModeration moderation, RoomDirectory rooms, OnlinePlayers online, Accounts accounts, Scheduler scheduler,
    ServerSettings settings) : IFeature
{
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(2);

    private readonly Dictionary<Session, TimeSpan> _joinedAt = [];

    /// <summary>Made when it is first needed. Everyone shares the first room of the settings.</summary>
    private ServerRoom Room => field ??= OpenRoom();

    public void Register(Handlers handlers)
    {
        On(ChatCommands.JoinRoom, Join);
        On(ChatCommands.LeaveRoom, request => Room.Leave(request.Session));
        On(ChatCommands.SendChat, Relay);
        On(ChatCommands.Report, Report);
        handlers.BuildingPlayerData += AddBlock;

        void On(string operation, Action<Request> handle) =>
            handlers.Command(ChatCommands.Extension, handle, request => request.Params.GetText(ChatKeys.Command) == operation);
    }

    private ServerRoom OpenRoom()
    {
        var room = rooms.Create(settings.Chat.Rooms[0]);
        room.UserLeft += session => _joinedAt.Remove(session);
        return room;
    }

    private void Join(Request request)
    {
        // A client asks whichever back end is in use, and up to three times a visit. Any refusal would leave it connecting for good.
        var session = request.Session;
        var isRepeat = _joinedAt.TryGetValue(session, out var joined) && scheduler.Uptime - joined < RepeatWindow;
        if (settings.Chat.Platform == ChatPlatform.Node || isRepeat || !rules.MayRead(request.PlayerId))
            return;

        // A member who asks later is on a new visit: he had left the screen before the last join reached him.
        Room.Leave(session);
        Room.Variables[ChatKeys.Messages] = new ParamObjectArray(rules.Recent.Select(line => line.ToRoomHistory()));
        if (Room.Join(session))
            _joinedAt[session] = scheduler.Uptime;
    }

    private void Relay(Request request)
    {
        if (Room.Contains(request.Session) && request.Params.GetText(ChatKeys.RoomName) == Room.Name
            && rules.TryPost(request.PlayerId, request.Params.GetText(ChatKeys.Message)) is { } line)
        {
            Room.SendPublicMessage(request.Session, line.Text, line.ToRoomSender());
        }
    }

    private void Report(Request request)
    {
        var reportedId = request.Params.GetInt(ChatKeys.ReportedId);
        if (reportedId != request.PlayerId && rules.HasSpoken(reportedId) && accounts.Get(request.PlayerId).IsVip
            && moderation.Report(request.PlayerId, reportedId) is { } block)
        {
            online.Find(reportedId)?.Send(ChatCommands.Extension, block.Write());
        }
    }

    private void AddBlock(Session session, ParamObject player)
    {
        if (moderation.BlockOf(session.PlayerId) is { } block)
            (player[PlayerKeys.ReportCount], player[PlayerKeys.BlockTime]) = (block.ReportCount, block.BlockTime);
    }
}
