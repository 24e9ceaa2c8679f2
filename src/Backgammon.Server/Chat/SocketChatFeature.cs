using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Backgammon.Protocol.Account;
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;

namespace Backgammon.Server.Chat;

/// <summary>
/// The public chat over the encrypted data socket. A socket speaks for a player only while he is logged into the game, and only with
/// the token that his game connection was handed: the shared key alone proves nothing.
/// </summary>
public sealed class SocketChatFeature(ChatRules rules, OnlinePlayers online, Scheduler scheduler, ServerOptions options) : IFeature
{
    // A client introduces itself unasked after its first connect, but not after a reconnect.
    private static readonly TimeSpan IntroductionWait = TimeSpan.FromSeconds(1);

    private const int TokenLength = 32;

    private readonly List<SocketPeer> _peers = [];

    // Kept for the server's run, so that a reconnect that doesn't read the login's records again still holds a good one.
    private readonly Dictionary<int, string> _tokens = [];

    public void Register(Handlers handlers)
    {
        if (options.Settings.Chat.Platform != ChatPlatform.Node)
            return;

        var key = ChooseKey();
        handlers.Socket(WebPaths.DataSocket, (_, link) => Open(link, key));
        handlers.BuildingStaticData += (session, data) => data[StaticDataKeys.ChatSocketToken] = TokenOf(session.PlayerId);
        handlers.LoggedIn += session => PeersOf(session).ForEach(peer => peer.Send(SocketMessageTypes.RequestUserDetails));
        handlers.LoggedOut += session => PeersOf(session).ForEach(peer => peer.IsSeated = false);
    }

    private string ChooseKey()
    {
        var (given, folder) = (options.Settings.Chat.SocketKey, options.DataFolder);
        var key = given.Length > 0 ? given : (folder is null ? null : SocketKeyFile.Read(folder)) ?? SocketKeyFile.NewKey();
        if (!SocketCipher.IsKey(key))
            throw new InvalidDataException($"The setting chat.socketKey must be {SocketCipher.KeyBytes} bytes long.");

        if (folder is not null)
            SocketKeyFile.Write(folder, key);
        return key;
    }

    private List<SocketPeer> PeersOf(Session session) => _peers.FindAll(peer => peer.PlayerId == session.PlayerId);

    private SocketPeer Open(ILink link, string key)
    {
        var peer = new SocketPeer(link, key, scheduler);
        peer.Connected += () => scheduler.After(IntroductionWait, () => AskIfUnknown(peer));
        peer.Received += (name, content) => Receive(peer, name, content);
        peer.Closed += () => _peers.Remove(peer);
        _peers.Add(peer);
        return peer;
    }

    private static void AskIfUnknown(SocketPeer peer)
    {
        if (peer.PlayerId == 0)
            peer.Send(SocketMessageTypes.RequestUserDetails);
    }

    // There are no private rooms here, so the events that join, leave and remove one change nothing.
    private void Receive(SocketPeer peer, string name, ParamObject content)
    {
        if (name is SocketEvents.GetUserDetails or SocketEvents.RecoverUserDetails)
            Seat(peer, content);
        else if (name == SocketEvents.SendChatMessage)
            Relay(peer, content);
    }

    private string TokenOf(int playerId)
    {
        if (!_tokens.TryGetValue(playerId, out var token))
            _tokens[playerId] = token = options.Random.GetHexString(TokenLength);
        return token;
    }

    private bool Proves(int playerId, string token) =>
        _tokens.TryGetValue(playerId, out var handed)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(handed), Encoding.UTF8.GetBytes(token));

    private void Seat(SocketPeer peer, ParamObject details)
    {
        var claimed = int.TryParse(details.GetText(SocketKeys.UserId), CultureInfo.InvariantCulture, out var id) ? id : 0;
        peer.PlayerId = Proves(claimed, details.GetText(SocketKeys.UserToken)) ? claimed : 0;
        peer.IsSeated = peer.PlayerId != 0 && online.Find(peer.PlayerId) is not null && rules.MayRead(peer.PlayerId);
        if (!peer.IsSeated)
        {
            peer.Send(SocketMessageTypes.Error);
            return;
        }

        // One data socket for each login, as one game connection: more would each be a seat that costs every line again.
        foreach (var older in _peers.Where(other => other != peer && other.PlayerId == peer.PlayerId).ToList())
            older.Close();

        peer.Send(SocketMessageTypes.PreviousPublicChats, new()
        {
            [SocketKeys.PublicChats] = new ParamObjectArray(rules.Recent.Select(line => line.ToSocketMessage())),
            [SocketKeys.IsEmojiActive] = false,
        });
    }

    private void Relay(SocketPeer sender, ParamObject content)
    {
        if (!sender.IsSeated || content.GetText(SocketKeys.RoomName) != SocketKeys.PublicRoom
            || rules.TryPost(sender.PlayerId, content.GetText(SocketKeys.Message)) is not { } line)
        {
            return;
        }

        var news = new ParamObject
        {
            [SocketKeys.ChatMessageObject] = line.ToSocketMessage(),
            [SocketKeys.RoomName] = SocketKeys.PublicRoom,
        };
        foreach (var peer in _peers.Where(peer => peer.IsSeated && peer != sender))
            peer.Send(SocketMessageTypes.OtherUserChat, news);
    }
}
