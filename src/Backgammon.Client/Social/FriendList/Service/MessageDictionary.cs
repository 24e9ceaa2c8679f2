using Backgammon.Engine.Localization;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>The older friend list's toasts. The server names the first three by number; the client shows the rest itself.</summary>
public static class MessageDictionary
{
    public const int FriendLimitOnRequest = 4;
    public const int FriendLimitOnAccept = 5;
    public const int RequestAccepted = 6;
    public const int RequestDeclined = 7;
    public const int FriendRemoved = 8;
    public const int RequestSent = 9;

    // The fixed toasts stand in the tables, exactly in Persian, since an English player could not read them.
    private static readonly Dictionary<int, TextKey> Messages = new()
    {
        [1] = Texts.OlderFriends.NoSuchUser,
        [2] = Texts.OlderFriends.TableFull,
        [3] = Texts.OlderFriends.NoSuchTable,
        [FriendLimitOnRequest] = Texts.OlderFriends.LimitOnRequest,
        [FriendLimitOnAccept] = Texts.OlderFriends.LimitOnAccept,
        [RequestAccepted] = Texts.OlderFriends.RequestAccepted,
        [RequestDeclined] = Texts.OlderFriends.RequestDeclined,
        [FriendRemoved] = Texts.OlderFriends.FriendRemoved,
        [RequestSent] = Texts.OlderFriends.RequestSent,
    };

    /// <summary>Null for a number that names no message.</summary>
    public static TextKey? Get(int index) => Messages.TryGetValue(index, out var message) ? message : null;
}
