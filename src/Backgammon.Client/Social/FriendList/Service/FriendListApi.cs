/*
 * Holds the friend lists in memory and turns the player's actions into server requests. Server
 * answers come in through methods such as SetFriendListDatas and Delete, which change the rows in
 * _data and then raise an event: ModificationHasBeenHappen when rows come or go,
 * UpdateHasBeenHappen when they change in place. Screens read the rows by type and index. Actions
 * such as Invite and RemoveFriend show a toast and send a command through Send.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>
/// The older friend list: friends, requests, suggestions and search results, each a list of the server's own rows, and the
/// invitations to the four-seat tables. Each kind of caller sees it through its own interface. Lives for the whole run.
/// </summary>
public sealed partial class FriendListApi
    : IFriendListApiNetworkSide, IFriendListApiRecycleViewSide, IFriendListNotification, IFriendListApi
{
    private readonly IFriendListNetwork _network;
    private readonly OpenScreens _screens;
    /// <summary>
    /// The rows are the server's own objects, and marks such as the invite state are written
    /// straight into them.
    /// </summary>
    private readonly FriendListData _data = new();
    private readonly InviteFriendToFriendGameTimeOut _timeOuts;
    private bool _isAllInvitationHasBeenSeen;

    public FriendListApi(IFriendListNetwork network, OpenScreens screens, Lifetime lifetime)
    {
        (_network, _screens, _timeOuts) = (network, screens, new InviteFriendToFriendGameTimeOut(lifetime));
        screens.Register(this, lifetime);
    }

    public Action<UserType>? ModificationHasBeenHappen { get; set; }

    public Action<UserType>? UpdateHasBeenHappen { get; set; }

    public Action? ResultExtensionIsOver { get; set; }

    public Action<InvitationData>? InvitationHasBeenArrived { get; set; }

    public Action? ResetCommandHasExecuted { get; set; }

    public Action? NewInvitationHasBeenArrived { get; set; }

    /// <summary>
    /// Setting true tells the server each time, even if it was true already; setting false sends
    /// nothing.
    /// </summary>
    public bool IsAllInvitationHasBeenSeen
    {
        get => _isAllInvitationHasBeenSeen;
        set
        {
            _isAllInvitationHasBeenSeen = value;
            if (value)
                Send(FriendListCommands.UpdateSeenState);
        }
    }

    public void SetFriendListDatas(UserType userType, ParamObjectArray rows)
    {
        Log.Info($"Friend list {userType}: {rows.Count} rows");
        // The waiting row has to go before the new rows are appended, or it would be left between
        // two pages.
        if (userType == UserType.ResultSet)
            EndResultPage();
        // Nothing clears the list first: the server sends a full list only once per connection.
        _data[userType].AddRange(rows.Objects);
        ModificationHasBeenHappen?.Invoke(userType);
    }

    public void SetFriendListData(UserType userType, ParamObject row)
    {
        if (userType == UserType.ResultSet)
            ResultExtensionIsOver?.Invoke();
        if (userType == UserType.Invite)
        {
            // Reset before the event, because a handler may set the property back to true at once,
            // as TimeToCheck does when the requests are on show.
            _isAllInvitationHasBeenSeen = false;
            NewInvitationHasBeenArrived?.Invoke();
        }

        _data[userType].Add(row);
        ModificationHasBeenHappen?.Invoke(userType);
    }

    public void UpdateElementActivityState(UserType userType, ParamObject answer)
    {
        // Copies just the state. An id that isn't in the list changes nothing, though the event is
        // still raised.
        if (Find(userType, answer.GetInt(FriendListKeys.Id)) is { } row)
            row[FriendListKeys.State] = answer.GetText(FriendListKeys.State);
        UpdateHasBeenHappen?.Invoke(userType);
    }

    public void Delete(UserType userType, int userId)
    {
        _data[userType].RemoveAll(row => IdOf(row) == userId);
        // A suggested player may also be among the search results, so he leaves both lists, and
        // both are reported below once the rows are gone.
        if (userType == UserType.NotFriend)
            _data[UserType.ResultSet].RemoveAll(row => IdOf(row) == userId);
        ModificationHasBeenHappen?.Invoke(userType);
        if (userType == UserType.NotFriend)
            ModificationHasBeenHappen?.Invoke(UserType.ResultSet);
    }

    public void ClearData(UserType userType)
    {
        _data[userType].Clear();
        ModificationHasBeenHappen?.Invoke(userType);
    }

    /// <summary>
    /// Unlike ClearData, this raises no event, so a list on show isn't told.
    /// </summary>
    public void ResetFriendList() => _data.ClearAll();

    public int GetCount(UserType userType) => _data[userType].Count;

    /// <summary>
    /// The index has to be below GetCount, or the lookup throws; Bind checks this before it calls.
    /// </summary>
    public ParamObject GetData(UserType userType, int index) => _data[userType][index];

    public bool ContainData(UserType userType, int userId) => Find(userType, userId) is not null;

    public void ShowMessage(int index)
    {
        // With no results to show, the message is taken as the end of a search, so the spinner
        // goes. An index without a message shows no toast.
        if (_data[UserType.ResultSet].Count == 0)
            ResultExtensionIsOver?.Invoke();
        if (MessageDictionary.Get(index) is { } message)
            LocalizationManager.ShowLocalizedToast(message);
    }

    public void Invite(int userId, bool isNotFriend)
    {
        if (IsFull(MessageDictionary.FriendLimitOnRequest))
            return;

        Toast(MessageDictionary.RequestSent);
        Send(FriendListCommands.RequestFriendship, (FriendListKeys.OtherUserId, userId));
        // Marked at once, without waiting for the server, so the row swaps its button for the
        // "requested" label.
        UpdateInviteState(userId, isNotFriend ? UserType.NotFriend : UserType.ResultSet);
    }

    public void UpdateInviteStateRecycleView(int userId) => UpdateInviteState(userId, UserType.ResultSet);

    public void AcceptInvite(int userId)
    {
        if (IsFull(MessageDictionary.FriendLimitOnAccept))
            return;

        // The request leaves its list only when the server confirms it.
        Toast(MessageDictionary.RequestAccepted);
        Send(FriendListCommands.AcceptInvite, (FriendListKeys.OtherUserId, userId));
    }

    /// <summary>
    /// Needs no check of the limit, since declining adds no friend. The row stays until Delete is
    /// called for it.
    /// </summary>
    public void DeclineInvite(int userId)
    {
        Toast(MessageDictionary.RequestDeclined);
        Send(FriendListCommands.DeclineInvite, (FriendListKeys.OtherUserId, userId));
    }

    public void RemoveFriend(int userId)
    {
        Toast(MessageDictionary.FriendRemoved);
        // The friend's row isn't touched here; it goes when Delete is called.
        Send(FriendListCommands.RemoveFriend, (FriendListKeys.OtherUserId, userId));
    }

    private static int IdOf(ParamObject row) => row.GetInt(FriendListKeys.Id);

    /// <summary>
    /// For indexes known to have a message: one without would throw here, whereas ShowMessage
    /// passes over it.
    /// </summary>
    private static void Toast(int index) => LocalizationManager.ShowLocalizedToast(MessageDictionary.Get(index)!.Value);

    private ParamObject? Find(UserType userType, int userId) => _data[userType].Find(row => IdOf(row) == userId);

    private bool IsFull(int refusal)
    {
        // With a limit of 50, say, 49 friends still pass and 50 are refused with the given
        // message.
        if (_data[UserType.Friend].Count < Statics.MaxNumberFriendsInFriendList)
            return false;
        Toast(refusal);
        return true;
    }

    /// <summary>Marks the player as asked in both lists where he may stand, and redraws the one that he was asked from.</summary>
    private void UpdateInviteState(int userId, UserType redrawn)
    {
        // A player missing from either list is skipped there. The mark is the key's presence:
        // UserModel.From checks that it exists, not its value.
        foreach (var type in (ReadOnlySpan<UserType>)[UserType.NotFriend, UserType.ResultSet])
            Find(type, userId)?[FriendListKeys.InviteState] = true;
        UpdateHasBeenHappen?.Invoke(redrawn);
    }

    private void Send(string command, params (string Key, ParamValue Value)[] parameters)
    {
        // The command travels in the same object as its parameters, under its own key, so a
        // parameter with that key would overwrite it.
        var request = new ParamObject { [FriendListKeys.Command] = command };
        foreach (var (key, value) in parameters)
            request[key] = value;
        _network.SendFriendListRequest(request);
    }
}
