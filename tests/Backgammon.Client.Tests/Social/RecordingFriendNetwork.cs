/*
 * Puts both kinds of request into one list in the order they were made, each tagged with its
 * extension, while leaving the room only raises a counter.
 */
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Tests.Social;

/// <summary>Keeps what the older friend list sends, and answers nothing.</summary>
public sealed class RecordingFriendNetwork : IFriendListNetwork
{
    public List<(string Extension, ParamObject Request)> Sent { get; } = [];

    public bool IsGameStarting { get; set; }

    public int Leaves { get; private set; }

    /// <summary>
    /// Evaluated anew at each enumeration, so a reference kept from earlier also yields the
    /// commands sent since.
    /// </summary>
    public IEnumerable<string> Commands => Sent.Select(sent => sent.Request.GetText(FriendListKeys.Command));

    public void SendFriendListRequest(ParamObject request) => Sent.Add((FriendListCommands.Request, request));

    public void SendFriendMatchRequest(ParamObject request) => Sent.Add((FriendMatchCommands.Extension, request));

    public void LeaveFriendRoomRequest() => Leaves++;
}
