using System.Text.Json;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Search;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Tables;

namespace Backgammon.Server.Friends;

/// <summary>Passes a host's invitation on to his friend, and seats the friend if he accepts in time.</summary>
public sealed class TableInvitationFeature(
    Friendships friendships, TableDirectory tables, SearchFeature search, Accounts accounts, OnlinePlayers online, Scheduler scheduler,
    ServerSettings settings) : IFeature
{
    /// <summary>A friend who accepts at the last moment still has to load the tables' screen.</summary>
    private const int GraceSeconds = 15;

    private readonly Dictionary<(int PlayerId, int RoomId), IDisposable> _expiries = [];

    public void Register(Handlers handlers)
    {
        handlers.Json(BuddyCommands.ExtCmdCustomGameInvitation, BuddyCommands.SendInvitationToCustomGameRequest, Invite);
        handlers.Json(BuddyCommands.ExtCmdCustomGameInvitation, BuddyCommands.AcceptInvitationToCustomGameRequest, Accept);
    }

    private Response Invite(Request request)
    {
        if (request.ContentAs<SendInvitation>() is not var (roomId, friendId)
            || tables.Find(roomId)?.Creator != request.Session
            || !friendships.AreFriends(request.PlayerId, friendId)
            || online.Find(friendId) is not { } friend)
        {
            return Response.Refused("Only a friend who is online can be invited, and only to one's own table.");
        }

        Withdraw(friendId, roomId);
        _expiries[(friendId, roomId)] =
            scheduler.After(TimeSpan.FromSeconds(settings.Friends.InvitationSeconds + GraceSeconds), () => Withdraw(friendId, roomId));

        var host = accounts.Get(request.PlayerId);
        friend.Send(BuddyCommands.ReceivedInvitationToCustomGameRequest, new ParamObject
        {
            [BuddyCommands.InvitationData] =
                JsonSerializer.Serialize(new SendInvitationResponse(roomId, host.Name, host.Level, host.AvatarCode, host.IsVip)),
        });
        return Response.Ok;
    }

    private Response Accept(Request request)
    {
        if (Withdraw(request.PlayerId, request.ContentAsInt))
        {
            // He may have accepted in the middle of a search, whose match would pull him off the seat.
            search.Withdraw(request.PlayerId);
            return tables.Seat(request.Session, request.ContentAsInt) ? Response.Ok : Response.Refused("The seat can't be taken.");
        }

        // The tables' screen reads this answer, and not the request's own.
        request.Session.Send(CustomGameServerOpCode.JoinToCustomGameResult, new ParamObject { [CustomGameServerOpCode.Success] = false });
        return Response.Refused("There is no such invitation.");
    }

    private bool Withdraw(int playerId, int roomId)
    {
        var wasPending = _expiries.Remove((playerId, roomId), out var expiry);
        expiry?.Dispose();
        return wasPending;
    }
}
