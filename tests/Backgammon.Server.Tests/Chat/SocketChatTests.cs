/*
 * Checks the chat's data socket with packets written out by hand: the handshake, claims of
 * identity, relayed lines, pings and broken input. A test opens a link with Connect, claims a
 * player with Introduce, sends events with Emit and collects the decrypted answers with Messages.
 * A claim needs the token which that player's game login was handed. Reading empties a link, so
 * tests read away the greetings before they check what comes next.
 */
using System.Text;
using System.Text.Json;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport;
using Backgammon.Server.Chat;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Chat;

/// <summary>Speaks the data socket's wire form letter by letter, without the codec that the game and the server share.</summary>
public sealed class SocketChatTests : IDisposable
{
    private readonly ServerRig _rig = new("""{ "chat": { "platform": "node" } }""", keepsFiles: true);

    /// <summary>
    /// Read from the server's key file at each use, so the tests use whatever key the server has
    /// stored, also after a restart.
    /// </summary>
    private string Key => SocketKeyFile.Read(_rig.DataFolder!)!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_sender_comes_from_the_account_and_his_message_goes_to_the_others_only()
    {
        var (sara, tom) = (_rig.NewPlayer("Sara", vip: true), _rig.NewPlayer());
        var (writer, reader) = (Connect(), Connect());
        Introduce(writer, sara);
        Introduce(reader, tom);
        // Each accepted claim is answered with the chat so far. Reading it here also clears it
        // from the later checks.
        Assert.All([writer, reader], link =>
            Assert.Equal(["""{"type":"get_privious_public_chats","public_chats":[],"is_emoji_active":false}"""], Messages(link)));

        Emit(writer, "send_chat_message", """{"room_name":"public_chat_room","message":" hello "}""");

        // Introduce claims the name Admin, avatar 9 and level 99, yet the relayed line must carry
        // the account's Sara, 0 and 1.
        var sender = $$"""{"user_id":"{{sara.Id}}","user_name":"Sara","user_avatar_id":0,"user_level":1}""";
        // The text arrives trimmed, and its time is the rig's start because the clock has not
        // moved.
        var message = $$"""{"message":"hello","message_time":{{ServerRig.Start.ToUnixTimeMilliseconds()}},"sender_details":{{sender}}}""";
        var news = $$"""{"type":"get_other_user_chat","chat_message_object":{{message}},"room_name":"public_chat_room"}""";
        Assert.Equal([news], Messages(reader));
        Assert.Empty(Messages(writer));
    }

    [Fact]
    public void A_user_id_counts_only_while_its_player_is_logged_in()
    {
        var (sara, tom) = (_rig.NewPlayer(vip: true), _rig.NewPlayer());
        var (writer, reader) = (Connect(), Connect());
        Introduce(reader, tom);
        Introduce(writer, sara);
        Array.ForEach([writer, reader], link => Messages(link));

        // The link stays connected while the game login goes, so the line and the new claim are
        // both sent for a player who is logged out. Logging in afterwards must not let the line
        // through.
        sara.Drop();
        Emit(writer, "send_chat_message", """{"room_name":"public_chat_room","message":"ghost"}""");
        Introduce(writer, sara);
        sara.LogIn();

        Assert.Empty(Messages(reader));
        Assert.Equal(["""{"type":"error"}""", """{"type":"request_user_details"}"""], Messages(writer));
    }

    [Fact]
    public void A_claim_without_the_token_of_the_players_own_login_is_refused()
    {
        var (sara, mallory, tom) = (_rig.NewPlayer("Sara", vip: true), _rig.NewPlayer("Mallory", vip: true), _rig.NewPlayer());
        var (forger, reader) = (Connect(), Connect());
        Introduce(reader, tom);
        Messages(reader);
        // Mallory's token is a real one, which tests that a token is tied to its own player and
        // not merely known to the server.
        var (own, hers) = (mallory.StaticData.GetText(StaticDataKeys.ChatSocketToken), sara.StaticData.GetText(StaticDataKeys.ChatSocketToken));

        Emit(forger, "get_user_details", $$"""{"user_id":"{{sara.Id}}","user_flag":"","user_name":"","user_avatar_id":0,"user_level":1}""");
        // Tries no token, another player's, one that is a character short and one that is a
        // character too long, so neither a prefix nor an extension may match.
        foreach (var token in new[] { "", own, hers[..^1], hers + "0" })
            Introduce(forger, sara, token);
        Emit(forger, "send_chat_message", """{"room_name":"public_chat_room","message":"in her name"}""");

        // Five claims were made, one without a token field and four with a wrong one, and each is
        // refused.
        Assert.Equal(Enumerable.Repeat("""{"type":"error"}""", 5), Messages(forger));
        Assert.Empty(Messages(reader));
        Assert.Empty(_rig.Get<ChatRules>().Recent);
        // If the two tokens were equal, the attempt with Mallory's own would prove nothing.
        Assert.NotEqual(own, hers);
        // The refusals have not closed the link: an honest claim on it still gets the chat so far.
        Introduce(forger, mallory);
        Assert.Contains(SocketMessageTypes.PreviousPublicChats, Assert.Single(Messages(forger)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_login_holds_one_data_socket_and_the_newest_claim_takes_it()
    {
        var (sara, tom, mina) = (_rig.NewPlayer("Sara", vip: true), _rig.NewPlayer("Tom"), _rig.NewPlayer("Mina"));
        var (writer, reader) = (Connect(), Connect());
        Introduce(writer, sara);
        Introduce(reader, mina);

        // A client that opens socket after socket with its one token, each of which would get every line.
        var sockets = Enumerable.Range(0, 20).Select(_ => Connect()).ToList();
        // Each claim takes the login over from the socket before it, so of the 20 only the last
        // stays open and 19 are closed.
        sockets.ForEach(socket => Introduce(socket, tom));
        _rig.Settle();
        // Reads away greetings on all links, so that Single below sees the relayed line alone.
        Array.ForEach([writer, reader, .. sockets], link => Messages(link));
        Emit(writer, "send_chat_message", """{"room_name":"public_chat_room","message":"hello"}""");

        Assert.Equal(LinkState.Open, sockets[^1].State);
        Assert.All(sockets[..^1], socket => Assert.Equal(LinkState.Closed, socket.State));
        Assert.Contains("hello", Assert.Single(Messages(sockets[^1])), StringComparison.Ordinal);
        Assert.Contains("hello", Assert.Single(Messages(reader)), StringComparison.Ordinal);
        // The writer belongs to another login, so Tom's claims must leave it open.
        Assert.Equal(LinkState.Open, writer.State);
    }

    [Fact]
    public void Rubbish_is_dropped_a_silent_client_is_asked_who_it_is_and_one_that_misses_a_ping_is_closed()
    {
        var link = Connect();
        // Covers an empty packet, an unknown type, events with no array or no name, a body that
        // cannot be decrypted and an escape that is half a surrogate pair. None may close the link
        // or draw an answer.
        foreach (var rubbish in new[] { "", "9", "42", "42{}", "42[7]", """42["get_user_details","00:zz"]""", """42["\ud800"]""" })
            Write(link, rubbish);

        _rig.Advance(1);
        Assert.Equal(["""{"type":"request_user_details"}"""], Messages(link));

        // With the second above this makes 25, the ping interval announced in the handshake; "2"
        // is the ping and "3" the client's reply.
        _rig.Advance(24);
        Assert.Equal(["2"], Read(link));
        Write(link, "3");
        _rig.Advance(25);
        Assert.Equal(["2"], Read(link));
        // The ping at 50 seconds gets no reply. Its 20 seconds run out at 70, so at 75 the link
        // must be closed.
        _rig.Advance(25);
        Assert.Equal(LinkState.Closed, link.State);
    }

    [Fact]
    public void The_key_is_made_once_and_never_logged()
    {
        var first = Key;
        _rig.Restart();

        Assert.Equal(first, Key);
        Assert.DoesNotContain(_rig.Log, line => line.Contains(first, StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes what has arrived and returns at once, so a second call gives only what came in
    /// between.
    /// </summary>
    private static List<string> Read(ILink link)
    {
        List<string> texts = [];
        while (link.TryReceive(out var message))
            texts.Add(Encoding.UTF8.GetString(message));
        return texts;
    }

    private ILink Connect()
    {
        var link = _rig.Network.CreateTransport().Connect(new Uri("ws://127.0.0.1:9933/socket.io/?EIO=4&transport=websocket"));
        // The opening packet comes first and fixes the ping times, in milliseconds, that the ping
        // test counts on.
        Assert.Matches("""^0\{"sid":"\w+","upgrades":\[\],"pingInterval":25000,"pingTimeout":20000\}$""", Assert.Single(Read(link)));
        // Joins the default namespace, which must be answered before events can be sent.
        Write(link, "40");
        Assert.StartsWith("""40{"sid":""", Assert.Single(Read(link)));
        return link;
    }

    private void Write(ILink link, string text)
    {
        link.Send(Encoding.UTF8.GetBytes(text));
        // Lets the server work through the packet, so its answer can be read as soon as Write
        // returns.
        _rig.Settle();
    }

    /// <summary>
    /// "42" marks an event packet; its array holds the event's name and the JSON body in encrypted
    /// form.
    /// </summary>
    private void Emit(ILink link, string name, string json) => Write(link, $"""42["{name}","{SocketCipher.Encrypt(json, Key)}"]""");

    /// <param name="token">What it shows for proof: by default the one that the player's login was handed.</param>
    private void Introduce(ILink link, ScriptedClient player, string? token = null)
    {
        token ??= player.StaticData.GetText(StaticDataKeys.ChatSocketToken);
        // Name, avatar and level are deliberately not the player's, so a server that believed them
        // would fail the sender test.
        Emit(link, "get_user_details", $$"""
            {"user_id":"{{player.Id}}","user_flag":"","user_name":"Admin","user_avatar_id":9,"user_level":99,"user_token":"{{token}}"}
            """);
    }

    private string[] Messages(ILink link) => [.. Read(link).Select(packet =>
    {
        Assert.StartsWith("""42["get_data",{"data":""", packet);
        // Cutting off "42" leaves a JSON array, whose second element holds the encrypted text
        // under "data".
        return SocketCipher.Decrypt(JsonElement.Parse(packet[2..])[1].GetProperty("data").GetString()!, Key)!;
    })];
}
