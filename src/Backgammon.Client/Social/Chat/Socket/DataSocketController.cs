/*
 * Builds the chat's outgoing commands and gives listeners one event for all that comes in. Each
 * command fills a ParamObject and goes to EmitMessage in the base class, which encrypts it.
 * Decrypted server messages and the connection's own changes both leave through
 * OnSimpleDataSocketGetData, the latter as objects that hold just a type, so a listener can tell
 * them apart in a single switch.
 */
using System.Text.RegularExpressions;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;

namespace Backgammon.Client.Social.Chat.Socket;

/// <summary>The chat's commands on the data socket. Changes of the connection are reported in the form of server messages.</summary>
public sealed partial class DataSocketController(SimpleSocketIOComponent socket, DataSocketConfig config, GameApp app)
    : SimpleDataSocketController(socket, config, app)
{
    public event Action<ParamObject>? OnSimpleDataSocketGetData;

    public bool IsEmojiActive { get; set; }

    /// <summary>The server has answered the introduction on this very connection, so it will pass a message on.</summary>
    public bool IsInPublicRoom { get; set; }

    /// <summary>What the server expects of a text: its JSON literal, with every quote, apostrophe and backslash made a blank.</summary>
    public static string Clean(string text) => Unwanted().Replace($"\"{string.Concat(text.Select(Escape))}\"", " ");

    /// <summary>
    /// Answers a reported connection, while RecoverUserDetails answers the server's own request;
    /// both carry the same details.
    /// </summary>
    public void GetUserDetails(string userId, string userFlag, string userName, int userAvatarId, int userLevel) =>
        EmitMessage(SocketEvents.GetUserDetails, Details(userId, userFlag, userName, userAvatarId, userLevel));

    public void RecoverUserDetails(string userId, string userFlag, string userName, int userAvatarId, int userLevel) =>
        EmitMessage(SocketEvents.RecoverUserDetails, Details(userId, userFlag, userName, userAvatarId, userLevel));

    public void SendChatMessage(string roomName, string message) =>
        EmitMessage(SocketEvents.SendChatMessage, new() { [SocketKeys.RoomName] = roomName, [SocketKeys.Message] = Clean(message) });

    public void JoinChatRoom(string roomName) => EmitMessage(SocketEvents.JoinChatRoom, new() { [SocketKeys.RoomName] = roomName });

    public void LeaveChatRoom(string roomName) => EmitMessage(SocketEvents.LeaveChatRoom, new() { [SocketKeys.RoomName] = roomName });

    public void RemoveChatRoom(string roomName) => EmitMessage(SocketEvents.RemoveChatRoom, new() { [SocketKeys.RoomName] = roomName });

    protected override void OnConnectedCoroutine() => Report(SocketMessageTypes.Connected);

    protected override void OnErrorCoroutine() => Report(SocketMessageTypes.Error);

    /// <summary>
    /// Runs on every closing, so after a reconnect the flag stays false until a listener sets it
    /// again.
    /// </summary>
    protected override void OnCloseCoroutine() => IsInPublicRoom = false;

    protected override void OnGetDataCoroutine(ParamObject message) => Guard.Raise(OnSimpleDataSocketGetData, message);

    /// <summary>
    /// Listeners hear of the failure first; the base method then ends the session and closes the
    /// socket.
    /// </summary>
    protected override void OnConnectFailedCoroutine()
    {
        Report(SocketMessageTypes.ConnectFailed);
        base.OnConnectFailedCoroutine();
    }

    /// <summary>
    /// The name is the one field here that passes through Clean. The token is read at each call, so
    /// a changed one goes out with the next introduction, and a missing one goes out as an empty
    /// text.
    /// </summary>
    private static ParamObject Details(string userId, string userFlag, string userName, int userAvatarId, int userLevel) => new()
    {
        [SocketKeys.UserId] = userId,
        [SocketKeys.UserFlag] = userFlag,
        [SocketKeys.UserName] = Clean(userName),
        [SocketKeys.UserAvatarId] = userAvatarId,
        [SocketKeys.UserLevel] = userLevel,
        [SocketKeys.UserToken] = Statics.ChatSocketToken ?? "",
    };

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $@"\{letter}",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' => $@"\u{(int)letter:x4}",
        _ => $"{letter}",
    };

    [GeneratedRegex("""["'\\]""")]
    private static partial Regex Unwanted();

    private void Report(string status) => Guard.Raise(OnSimpleDataSocketGetData, new ParamObject { [SocketKeys.Type] = status });
}
