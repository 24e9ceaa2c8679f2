/*
 * Checks how chat text and messages are converted, and how the data socket dials, stays open and
 * closes. The conversions are plain calls. The dialling case builds a controller over
 * DeadTransport, which notes each address and reaches nobody, while the last scenario uses a
 * signed-up client on the Node back end.
 */
using Backgammon.Client;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Testing;

namespace Backgammon.Scenarios.Chat;

public sealed class DataSocketScenarios
{
    /// <summary>
    /// The results are what you get by writing the text as a JSON string and turning each quote and
    /// backslash into a space: a line break, \n, becomes " n", and the outer quotes become the
    /// spaces at both ends.
    /// </summary>
    [Theory]
    [InlineData("it's", " it s ")]
    [InlineData("a\nb\tc", " a nb tc ")]
    [InlineData("\"سلام\" \\ 🎲", "   سلام      🎲 ")]
    public void A_text_is_cleaned_before_it_is_sent(string typed, string sent) => Assert.Equal(sent, DataSocketController.Clean(typed));

    [Fact]
    public void Html_becomes_plain_text() =>
        Assert.Equal("a & b\nc", SimpleDataSocketController.HtmlToPlainText("<p>a &amp; b<BR />c</p>"));

    /// <summary>
    /// The time has more digits than an int holds and must keep its last three, 123. Null means
    /// that the message was refused, as for the number 42 without quotes.
    /// </summary>
    [Theory]
    [InlineData("\"42\"", 1_774_094_400_123L)]
    [InlineData("\"forty\"", null)]
    [InlineData("42", null)]
    public void A_message_keeps_its_exact_time_and_needs_a_decimal_text_for_its_sender(string userId, long? time)
    {
        // The user id goes in raw, with whatever quotes its row has, so the row decides between a
        // JSON text and a number.
        var message = ParamObject.FromJson($$$"""{"message_time":1774094400123,"sender_details":{"user_id":{{{userId}}}}}""");

        Assert.Equal(time, JsonObjectToMessageDataConverter.Convert(message)?.MessageTime);
    }

    // The data socket shares the game server's port, so beyond loopback it goes through the same TLS proxy.
    [Theory]
    [InlineData("127.0.0.1", "9933", "ws://127.0.0.1:9933", 4)]
    [InlineData("chat.example", "9940", "wss://chat.example:9940", 4)]
    [InlineData("evil.example/x?", "9933", "", 0)]
    [InlineData("127.0.0.1", "80@evil.example", "", 0)]
    [InlineData("127.0.0.1", "70000", "", 0)]
    public void A_server_out_of_reach_is_tried_three_more_times_and_a_bad_address_never(
        string host, string port, string server, int connects)
    {
        var transport = new DeadTransport();
        using var game = new TestHost();
        var socket = new DataSocketController(new SimpleSocketIOComponent(transport, game.App), new DataSocketConfig(), game.App);
        List<string> statuses = [];
        socket.OnSimpleDataSocketGetData += status => statuses.Add(status.GetText("type"));

        socket.InitializeSocket(host, port);
        socket.ConnectSocket();
        // Thirty seconds leave room for the first try and the three that follow.
        game.Wait(30);

        // With a count of 0 the expected list is empty, so a bad address must not be dialled even
        // once.
        Assert.Equal(Enumerable.Repeat($"{server}/socket.io/?EIO=4&transport=websocket", connects), transport.Dialled);
        // One failure is reported for the whole attempt, not one for each try, and a bad address
        // reports it too.
        Assert.Equal(["connect_failed"], statuses);
        Assert.False(socket.IsSocketInitialized());
    }

    [Fact]
    public void A_quiet_socket_stays_open_and_leaving_the_screen_closes_it_for_good()
    {
        using var world = ChatDriver.WorldOn(ChatPlatform.Node);
        var sara = world.SignUpVip("Sara").EnterChat();
        var socket = sara.Get<DataSocketController>();

        sara.Complete(socket.ReconnectSocket());
        // Nobody writes for 80 seconds. Looking each second also catches a socket that drops and
        // comes back in between.
        for (var second = 0; second < 80; second++)
        {
            world.Wait(1);
            Assert.True(socket.IsInPublicRoom);
        }

        sara.Click(Icons.ArrowLeft);
        // Ten seconds would let a reconnect that is still pending show itself.
        world.Wait(10);
        Assert.False(socket.IsConnected());
    }

    private sealed class DeadTransport : ITransport
    {
        /// <summary>
        /// Nothing listens on this network, so a connection made through it can't succeed.
        /// </summary>
        private readonly MemoryTransport _nowhere = new MemoryNetwork(TimeProvider.System).CreateTransport();

        public List<string> Dialled { get; } = [];

        public ILink Connect(Uri address)
        {
            Dialled.Add(address.AbsoluteUri);
            return _nowhere.Connect(address);
        }

        public HttpMessageHandler CreateHttpHandler() => _nowhere.CreateHttpHandler();
    }
}
