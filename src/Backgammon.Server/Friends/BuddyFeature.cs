/*
 * Answers five buddy-list operations, each given the caller's id and one number, the id of the
 * other player. An operation that changes something checks its guards first, then has Friendships
 * write the rows, and then has BuddyPresence update the clients concerned. No state is kept here;
 * the stored rows decide what is allowed.
 */
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Requests;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Friends;

/// <summary>Serves the search for a player, and the requests that make and end friendships.</summary>
public sealed class BuddyFeature(
    Friendships friendships, BuddyPresence presence, Accounts accounts, OnlinePlayers online, ServerSettings settings) : IFeature
{
    private const string NoRequest = "There is no such request.";
    private const string ListFull = "A friend list is full.";

    public void Register(Handlers handlers)
    {
        Serve(BuddyCommands.SearchPlayerInfoById, Search);
        Serve(BuddyCommands.SendFriendShipRequest, Ask);
        Serve(BuddyCommands.AcceptRequest, Accept);
        Serve(BuddyCommands.RejectRequest, Reject);
        Serve(BuddyCommands.RemoveFriend, Remove);

        void Serve(string operation, Func<int, int, object?> answer) =>
            handlers.Json(BuddyCommands.ExtCmdBuddyList, operation, request => answer(request.PlayerId, request.ContentAsInt));
    }

    /// <summary>
    /// An unknown id gives null as the answer, not a refusal.
    /// </summary>
    private SearchedUserByIDResponse? Search(int playerId, int otherId) => accounts.Find(otherId) is { } other
        ? new(other.Name, other.Id, other.IsVip, IsOnline: online.Find(otherId) is not null,
            HasBeenRequested: friendships.HasAsked(playerId, otherId), other.Level, other.Score, other.AvatarCode)
        : null;

    private Response Ask(int playerId, int otherId)
    {
        // The account must exist before a row is written, as the buddies table refers to accounts.
        if (otherId == playerId || accounts.Find(otherId) is null || friendships.AreFriends(playerId, otherId))
            return Response.Refused("That player can't be asked.");
        // Binds the one who asks; Accept has no such check, so a player below the level can still
        // accept a request.
        if (accounts.Get(playerId).Level < settings.Friends.MinLevel)
            return Response.Refused("The friend list opens at a higher level.");
        // Two who ask each other have agreed.
        if (friendships.HasAsked(otherId, playerId))
            return Accept(playerId, otherId);
        // Looks at the asker's list alone. Open requests don't count as friends, so either list
        // may fill up before the answer, and Accept checks both again.
        if (IsFull(playerId))
            return Response.Refused(ListFull);

        // Asking twice leaves the first row as it is, but shows the request to the other player
        // again.
        friendships.Ask(playerId, otherId);
        presence.Show(otherId, playerId, isRequest: true);
        return Response.Ok;
    }

    /// <summary>
    /// Also reached from Ask, when the other player had asked first.
    /// </summary>
    private Response Accept(int playerId, int askerId)
    {
        if (!friendships.HasAsked(askerId, playerId))
            return Response.Refused(NoRequest);
        if (IsFull(playerId) || IsFull(askerId))
            return Response.Refused(ListFull);

        // Replaces the request with two rows, one on each side, which is why both players are
        // shown a new entry.
        friendships.Befriend(playerId, askerId);
        presence.Show(playerId, askerId, isRequest: false);
        presence.Show(askerId, playerId, isRequest: false);
        return Response.Ok;
    }

    private Response Reject(int playerId, int askerId)
    {
        if (!friendships.HasAsked(askerId, playerId))
            return Response.Refused(NoRequest);

        friendships.Part(playerId, askerId);
        // A request stands on the asked player's list only, so the asker has no entry to hide.
        presence.Hide(playerId, askerId);
        return Response.Ok;
    }

    private Response Remove(int playerId, int friendId)
    {
        if (!friendships.AreFriends(playerId, friendId))
            return Response.Refused("That player is no friend.");

        friendships.Part(playerId, friendId);
        // Part has removed the rows of both sides, so the entry goes from both lists.
        presence.Hide(playerId, friendId);
        presence.Hide(friendId, playerId);
        return Response.Ok;
    }

    /// <summary>
    /// With a limit of 50, a player with 49 friends has room for one more and one with 50 has none.
    /// </summary>
    private bool IsFull(int playerId) => friendships.CountFriends(playerId) >= settings.Friends.MaxFriends;
}
