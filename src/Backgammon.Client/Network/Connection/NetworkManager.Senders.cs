/*
 * Turns calls from the screens into commands for the server. Every request ends in Send, which
 * hands it to the client and doesn't wait; answers come back later as events through
 * OnClientEvent. The SendRequest overloads take a command with loose pairs, a request object or
 * JSON, while the other methods build the parameters of one particular command. SendAndWait also
 * covers the screen until an answer arrives.
 */
using System.Text.Json;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Leaderboards;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Store;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Network.Connection;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Goes with joining the chat and with sending a message; leaving and reporting don't carry it.
    /// </summary>
    private const int ChatRequestVersion = 1;

    public void SendRequest(string commandName) => Send(commandName);

    /// <summary>A pair without a value, or with a value that is not a number, text or flag, is left out.</summary>
    public void SendRequest(string commandName, IEnumerable<KeyValuePair<string, ParamValue>> parameters) =>
        Send(commandName, Sendable(parameters));

    /// <summary>
    /// If the value can't be sent, the command still goes out, with an empty set of parameters.
    /// </summary>
    public void SendRequest(string commandName, KeyValuePair<string, ParamValue> parameter) => Send(commandName, Sendable([parameter]));

    /// <summary>
    /// Serialized by its runtime type: for a variable declared as BaseRequest, the members of the
    /// derived request would otherwise be missing from the JSON. A null request throws.
    /// </summary>
    public void SendRequest<T>(string commandName, T requestData) where T : BaseRequest =>
        SendRequest(commandName, JsonSerializer.Serialize(requestData, requestData.GetType()));

    /// <summary>
    /// Parsed JSON doesn't pass through Sendable, so its content is not filtered by type as loose
    /// pairs are.
    /// </summary>
    public void SendRequest(string commandName, string requestJson) => Send(commandName, ParamObject.FromJson(requestJson));

    public void SendPlayerStatsRequest() => Send(ProfileCommands.GetProfileStats);

    public void SendChangeFlagRequest(string playerFlag) =>
        SendAndWait(ProfileCommands.ChangeFlag, new() { [PlayerKeys.FlagCode] = playerFlag });

    public void SendChangeNameRequest(string playerName) =>
        SendAndWait(ProfileCommands.ChangeNameAgain, new() { [PlayerKeys.Name] = playerName });

    public void SendChangeAvatarAndNameRequest(string playerName, int avatarCode) =>
        SendAndWait(ProfileCommands.ChangeNameAndAvatar, new() { [PlayerKeys.Name] = playerName, [PlayerKeys.AvatarCode] = avatarCode });

    public void SendFindMatchRequest(int leagueId, bool doubleScore, int friendId) => Send(FindMatchCommands.JoinFindMatch, new()
    {
        [FindMatchKeys.FriendId] = friendId,
        [FindMatchKeys.LeagueId] = leagueId,
        [FindMatchKeys.DoubleScore] = doubleScore,
        [FindMatchKeys.ClientVersion] = Statics.ClientVersion,
    });

    public void PurchaseItem(ItemType itemType, int itemId, int? packId = null)
    {
        var request = new ParamObject { [PurchaseKeys.ItemType] = (int)itemType, [PurchaseKeys.ItemId] = itemId };
        // Only null leaves the pack out. A pack id of 0 is sent like any other.
        if (packId is { } pack)
            request[StoreKeys.PackId] = pack;
        Send(PurchaseCommands.PurchaseItem, request);
    }

    public void SendChangeCardPackRequest(int cardPackCode) =>
        Send(StoreCommands.ChangeCardPack, new() { [PlayerKeys.CardPackCode] = cardPackCode });

    public void UpdatePlayerCoinRequest() => Send(PlayerCommands.GetPlayerCoin);

    public void SendGetTopPlayerRequest(WhichTab whichTab) =>
        SendAndWait(LeaderboardCommands.GetTopPlayers, new() { [LeaderboardKeys.WhichTab] = (int)whichTab });

    /// <summary>
    /// Calls back if the answer leaves an offer to show. Once the server has said that there are none, it isn't asked again.
    /// </summary>
    public void SendGetOffersRequest(Action updateMainMenuLTOCallback)
    {
        // The key's presence alone decides, whatever its value. The callback is then neither kept
        // nor called.
        if (preferences.HasKey(PrefKeys.NewUsersOfferAllow))
            return;
        // There is room for one callback: a second request before the answer replaces the first
        // one's. Loading the start-up scene drops it.
        _updateMainMenuOffers = updateMainMenuLTOCallback;
        Send(StoreCommands.OffersController, new()
        {
            [StoreKeys.OperationType] = StoreKeys.GetOffersDate,
            [PlayerKeys.IsVip] = playerData.CheckPlayerIsVip(),
        });
    }

    public void SendDailyReward(bool isAdWatched) => Send(RewardCommands.GiveDailyReward, new() { [RewardKeys.IsAdWatched] = isAdWatched });

    public void SendGiveAdReward(int adRewardType) => Send(RewardCommands.GiveAdReward, new() { [RewardKeys.AdRewardType] = adRewardType });

    /// <summary>
    /// A ParamObject is a sequence of pairs, so this picks the overload that filters: nested
    /// objects and arrays in the request are left out. The two friend requests below work alike.
    /// </summary>
    public void SendGiftCode(ParamObject request) => SendRequest(RewardCommands.GiftCode, request);

    public void SendFriendListRequest(ParamObject request) => SendRequest(FriendListCommands.Request, request);

    public void SendFriendMatchRequest(ParamObject request)
    {
        // Looks for the start command under any key, not just the command key. The flag is set
        // before sending, so it already holds when the answer is handled.
        if (request.Any(entry => entry.Value.AsString() == FriendMatchCommands.StartGame))
            IsGameStarting = true;
        SendRequest(FriendMatchCommands.Extension, request);
    }

    public void JoinMainFriendGameRoom() =>
        Send(FriendMatchCommands.Extension, new() { [FriendMatchKeys.Command] = FriendMatchCommands.JoinMainFriendGameRoom });

    /// <summary>
    /// The request names no room. The room becomes known when its join event reaches OnRoomJoin,
    /// which stores it for LeaveChatRoomRequest.
    /// </summary>
    public void JoinChatRoom() => Send(ChatCommands.Extension, new()
    {
        [ChatKeys.RequestVersion] = ChatRequestVersion,
        [ChatKeys.Command] = ChatCommands.JoinRoom,
        [ChatKeys.Timezone] = Timezone,
    });

    /// <summary>
    /// Asks the server's chat extension to end the stay and needs no stored room, unlike
    /// LeaveChatRoomRequest, which leaves the room kept in Statics.
    /// </summary>
    public void LeaveChatRoom() => Send(ChatCommands.Extension, new() { [ChatKeys.Command] = ChatCommands.LeaveRoom });

    public void SendChat(string roomName, string message) => Send(ChatCommands.Extension, new()
    {
        [ChatKeys.RequestVersion] = ChatRequestVersion,
        [ChatKeys.Command] = ChatCommands.SendChat,
        [ChatKeys.RoomName] = roomName,
        [ChatKeys.Message] = message,
    });

    public void SendReportPlayer(int playerId, string message) => Send(ChatCommands.Extension, new()
    {
        [ChatKeys.Command] = ChatCommands.Report,
        [ChatKeys.ReportedId] = playerId,
        [ChatKeys.Message] = message,
    });

    public void SendNoneFunctionalRequest() => Send(AccountCommands.NoneFunctionalRequest);

    /// <summary>
    /// Keeps a pair only if its raw value has one of these exact types. Null fails the test, and so
    /// do a long, an array and a nested object: of { a: 5, b: null } only a is sent.
    /// </summary>
    private static ParamObject Sendable(IEnumerable<KeyValuePair<string, ParamValue>> pairs) =>
        new(pairs.Where(pair => pair.Value.Raw is int or string or float or bool or double));

    private void Send(string command, ParamObject? parameters = null) => Client.SendExtension(command, parameters);

    /// <summary>The next answer, other than the keep-alive's, lifts the overlay.</summary>
    private void SendAndWait(string command, ParamObject parameters)
    {
        // Shown before the command goes out, so the overlay is up by the time an answer can lift
        // it. Without a panel the request is sent all the same.
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        Send(command, parameters);
    }
}
