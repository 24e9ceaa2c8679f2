/*
 * Tests the room client over an in-memory network on which the test class itself is the server.
 * `Accept` keeps the server's end of the link, `Push` sends frames through it, and `Drain` lets
 * the client process them and returns the events raised. Nothing reaches the listeners until
 * `ProcessEvents` runs, so tests decide when messages are handled. Time moves only when the fake
 * clock is advanced, and `Connect` has to come before any `Push`.
 */
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Microsoft.Extensions.Time.Testing;

namespace Backgammon.Protocol.Tests;

public sealed class RoomClientTests : IServerEndpoint
{
    private readonly FakeTimeProvider _clock = new();
    private readonly MemoryTransport _transport;
    private readonly RoomClient _client;
    private readonly List<ClientEvent> _events = [];
    private readonly List<string> _warnings = [];
    /// <summary>
    /// Null until the first accepted connection, and replaced by each later one.
    /// </summary>
    private ILink _server = null!;

    public RoomClientTests()
    {
        var network = new MemoryNetwork(_clock);
        network.Listen(ServerAddress.DefaultPort, this);
        _transport = network.CreateTransport();
        _client = new RoomClient(_transport, _warnings.Add);
        _client.EventReceived += _events.Add;
    }

    /// <summary>
    /// Bad ports, bad hosts and a missing network must all end in the same single event and never
    /// in an exception.
    /// </summary>
    [Theory]
    [InlineData("localhost", 1, false)]
    [InlineData("localhost", 70_000, false)]
    [InlineData("", ServerAddress.DefaultPort, false)]
    [InlineData("host/path", ServerAddress.DefaultPort, false)]
    [InlineData("localhost", ServerAddress.DefaultPort, true)]
    public void AFailedConnectionIsAnEventAndSendingIsHarmless(string host, int port, bool isOffline)
    {
        _transport.IsOffline = isOffline;

        _client.Connect(host, port);
        _client.Login("zone", "7", new() { ["password"] = "secret" });

        Assert.Equal([new ClientEvent.Connection(Success: false)], Drain());
        Assert.False(_client.IsConnecting || _client.IsConnected);
        // The login without a connection leaves one warning, which must not contain the password.
        Assert.DoesNotContain("secret", Assert.Single(_warnings));
    }

    [Fact]
    public void AStalledAttemptTimesOut()
    {
        _transport.IsStalled = true;
        _client.Connect("localhost", ServerAddress.DefaultPort);
        // A stalled attempt stays open without an event until the clock reaches the timeout.
        Assert.Empty(Drain());
        Assert.True(_client.IsConnecting);

        _clock.Advance(ITransport.ConnectTimeout);

        Assert.Equal([new ClientEvent.Connection(Success: false)], Drain());
    }

    [Fact]
    public void DelayedMessagesArriveInOrderBeforeTheClose()
    {
        Connect();
        // Set after connecting, because with a delay the connection event would not be there when
        // `Connect` drains.
        _transport.Latency = TimeSpan.FromSeconds(1);
        Push(new Frame.Extension("first", []));
        // This byte is no frame. It must cost one warning and be skipped, leaving the messages
        // around it and the close in order.
        _server.Send([0xC1]);
        Push(new Frame.RoomJoinRefused("second"));
        _server.Close();
        Assert.Empty(Drain());

        // A stall holds back even messages whose delay is over. They come through once it lifts,
        // without more time passing.
        _transport.IsStalled = true;
        _clock.Advance(_transport.Latency);
        Assert.Empty(Drain());
        _transport.IsStalled = false;

        Assert.Equal(["ExtensionResponse", "RoomJoinError", "ConnectionLost"], Drain().Select(happened => happened.Type));
        Assert.Single(_warnings);
    }

    [Fact]
    public void ACutLosesWhatIsUnderWayAndTheClientCanStartAgain()
    {
        Connect();
        Push(new Frame.RoomJoined(1, "match", 2, []));
        Drain();
        Push(new Frame.Extension("lost", []));

        // The extension was sent but not yet processed, so it is lost with the link. The rooms are
        // forgotten as well, and a new connection must then succeed.
        _transport.Cut();

        Assert.Equal(LinkState.Closed, _server.State);
        Assert.Equal([new ClientEvent.ConnectionLost(DisconnectReasons.Unknown)], Drain());
        Assert.Empty(_client.RoomList);
        Assert.Null(_client.LastJoinedRoom);
        Connect();
    }

    [Fact]
    public void AListenerSeesTheStateOfItsOwnEventAndMayDisconnect()
    {
        Connect();
        List<int> seen = [];
        // Frames are applied one at a time, each just before its event. The listener therefore
        // sees seat 1 although the change to seat 2 is already sent, and after its disconnect that
        // change raises no event.
        _client.EventReceived += happened =>
        {
            if (happened is not ClientEvent.UserEnterRoom entered)
                return;
            seen.Add(entered.Room.Variables.GetInt("seat"));
            _client.Disconnect();
        };

        Push(new Frame.RoomJoined(1, "table", 1, new() { ["seat"] = 1 }), new Frame.UserEntered(1, "8"));
        Push(new Frame.RoomVariables(1, new() { ["seat"] = 2 }));

        Assert.Equal(["RoomJoin", "UserEnterRoom", "ConnectionLost"], Drain().Select(happened => happened.Type));
        Assert.Equal([1], seen);
    }

    [Fact]
    public void BuddyChangesAreToldApart()
    {
        Connect();
        var request = new Buddy("8", IsTemporary: true, IsOnline: true, "available", []);
        var friend = request with { IsTemporary = false };

        // "8" is not in the list, so its request counts as an addition, and so does its step from
        // temporary to permanent.
        Push(new Frame.BuddyList([friend with { Name = "9" }]), new Frame.BuddyChanged(request), new Frame.BuddyChanged(friend));
        // The second change also puts the state back from "inGame" to "available", yet only the
        // online event is raised.
        Push(new Frame.BuddyChanged(friend with { State = "inGame" }), new Frame.BuddyChanged(friend with { IsOnline = false }));
        Push(new Frame.BuddyRemoved("9"));

        Assert.Equal(
            ["BuddyListInit", "BuddyAdd", "BuddyAdd", "BuddyVariablesUpdate", "BuddyOnlineStateUpdate", "BuddyRemove"],
            Drain().Select(happened => happened.Type));
        Assert.Equal([("8", false)], _client.BuddyList.Select(buddy => (buddy.Name, buddy.IsOnline)));
    }

    /// <summary>
    /// An IPv6 address needs brackets before the port. A private network address or a name that
    /// merely starts with "localhost" still gets TLS.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "ws://127.0.0.1:9933/game")]
    [InlineData("::1", "ws://[::1]:9933/game")]
    [InlineData("192.168.1.5", "wss://192.168.1.5:9933/game")]
    [InlineData("localhost.example", "wss://localhost.example:9933/game")]
    public void OnlyLoopbackGoesWithoutTls(string host, string expected) =>
        Assert.Equal(expected, new ServerAddress(host, 9933).Socket(WebPaths.GameSocket).AbsoluteUri);

    bool IServerEndpoint.Accept(Uri address, ILink link)
    {
        _server = link;
        return true;
    }

    RouteResponse IServerEndpoint.Serve(RouteRequest request) => RouteResponse.Text("");

    /// <summary>
    /// Takes the connection event off the queue, so each test starts from an empty one.
    /// </summary>
    private void Connect()
    {
        _client.Connect("localhost", ServerAddress.DefaultPort);
        Assert.Equal([new ClientEvent.Connection(Success: true)], Drain());
    }

    private void Push(params Frame[] frames) => Array.ForEach(frames, frame => _server.Send(FrameCodec.Encode(frame)));

    /// <summary>
    /// Clears the list first, so only events from this round are returned, and copies them because
    /// the list is reused.
    /// </summary>
    private ClientEvent[] Drain()
    {
        _events.Clear();
        _client.ProcessEvents();
        return [.. _events];
    }
}
