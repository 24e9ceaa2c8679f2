/*
 * Sends the player's own changes to the friend list, his searches and his table invitations to the
 * server. A change goes through Change, which throws when the server refuses, so the local steps
 * after it run only for accepted ones. Those steps adjust the connection's list, the stored seen
 * flags and the set of accepted ids, while the public lists wait for the next rebuild.
 */
using System.Globalization;
using System.Text.Json;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Social.Friends.Service;

public sealed partial class BuddyListAPI
{
    public async Task RemoveFriend(int playerID)
    {
        await Change(BuddyCommands.RemoveFriend, playerID);
        _connection.ClientInstance.RemoveBuddyLocally(InDigits(playerID));
        // BuildBuddies doesn't save an empty list, so without this the last friend's seen flag
        // would stay in storage.
        _storage.RemoveBuddies(playerID);
        // Left in the set, the id could hide a new request from the same player.
        _newFriendsPlayerID.Remove(playerID);
    }

    public async Task<SearchedUserByIDResponse?> SearchPlayerByID(int playerID)
    {
        var answer = await _rest.Send(BuddyCommands.ExtCmdBuddyList, BuddyCommands.SearchPlayerInfoById, InDigits(playerID));
        var found = answer.Length > 0 ? JsonSerializer.Deserialize<SearchedUserByIDResponse>(answer) : null;
        // An empty answer and a player id of 0 both count as nobody found.
        return found is { PlayerID: not 0 } ? found : null;
    }

    public async Task RejectRequest(int playerID)
    {
        await Change(BuddyCommands.RejectRequest, playerID);
        _connection.ClientInstance.RemoveBuddyLocally(InDigits(playerID));
        _storage.RemoveSuggestedBuddies(playerID);
    }

    public async Task AcceptRequest(int playerID)
    {
        await Change(BuddyCommands.AcceptRequest, playerID);
        _storage.RemoveSuggestedBuddies(playerID);
        // Only a request that is still listed needs hiding; BuildBuddies filters it out until the
        // server drops it.
        if (SuggestedBuddies.Any(request => request.PlayerID == playerID))
            _newFriendsPlayerID.Add(playerID);
    }

    public Task SendFriendshipRequest(int playerID) => Change(BuddyCommands.SendFriendShipRequest, playerID);

    public void InviteFriendToCustomGame(int roomID, int playerID) => _rest.Send(
        BuddyCommands.ExtCmdCustomGameInvitation,
        BuddyCommands.SendInvitationToCustomGameRequest,
        JsonSerializer.Serialize(new SendInvitation(roomID, playerID))).Forget();

    public void AcceptInviteFriendToCustomGame(int roomID) =>
        _rest.Send(BuddyCommands.ExtCmdCustomGameInvitation, BuddyCommands.AcceptInvitationToCustomGameRequest, InDigits(roomID)).Forget();

    private static string InDigits(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Any answer but an outright refusal counts as done.</summary>
    private async Task Change(string operation, int playerID)
    {
        var answer = await _rest.Send(BuddyCommands.ExtCmdBuddyList, operation, InDigits(playerID));
        // Only an answer that starts like a JSON object is parsed. A refusal needs both Success
        // false and a non-empty Error, so an empty answer passes as done.
        if (answer.StartsWith('{') && JsonAnswers.Read<Response>(answer) is { Success: false, Error: { Length: > 0 } reason })
            // Reported as done, a refused change would show a friend who isn't one, or drop one who is.
            throw new BuddyRequestException(reason);
    }
}
