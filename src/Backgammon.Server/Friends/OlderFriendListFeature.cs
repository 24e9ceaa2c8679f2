using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;

namespace Backgammon.Server.Friends;

/// <summary>
/// Answers the older friend list from the same friendships as the buddy list, as far as reading it goes: a client that asks for
/// the lists gets them. Its other operations and the four-seat tables are heard and left unanswered, as this server runs no such
/// tables and changes friendships through the buddy list alone.
/// </summary>
public sealed class OlderFriendListFeature(Friendships friendships, Accounts accounts, OnlinePlayers online, MatchDirectory matches) : IFeature
{
    public void Register(Handlers handlers)
    {
        handlers.Command(FriendListCommands.Request, Answer);
        handlers.Command(FriendMatchCommands.Extension, _ => { });
    }

    private void Answer(Request request)
    {
        if (request.Params.GetText(FriendListKeys.Command) != FriendListCommands.InitFriendList)
            return;

        var lists = friendships.ListOf(request.PlayerId);
        Send(request.Session, FriendListAnswer.Friends, lists.Where(entry => !entry.IsRequest).Select(entry => entry.Id));
        Send(request.Session, FriendListAnswer.Invites, lists.Where(entry => entry.IsRequest).Select(entry => entry.Id));
        Send(request.Session, FriendListAnswer.NotFriends, []);
    }

    private void Send(Session session, FriendListAnswer kind, IEnumerable<int> players) =>
        session.Send(FriendListCommands.Answer, new ParamObject
        {
            [FriendListKeys.Answer] = (int)kind,
            [FriendListKeys.Rows] = new ParamObjectArray(players.Select(Row)),
        });

    private ParamObject Row(int playerId)
    {
        var account = accounts.Get(playerId);
        var state = online.Find(playerId) is null ? FriendListStates.Offline
            : matches.IsPlaying(playerId) ? FriendListStates.Busy
            : FriendListStates.Online;
        return new ParamObject
        {
            [FriendListKeys.Id] = playerId,
            [FriendListKeys.Name] = account.Name,
            [FriendListKeys.Level] = account.Level,
            [FriendListKeys.Score] = account.Score,
            [FriendListKeys.AvatarCode] = account.AvatarCode,
            [FriendListKeys.State] = state,
            [FriendListKeys.IsVip] = account.IsVip ? 1 : 0,
        };
    }
}
