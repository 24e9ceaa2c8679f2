/*
 * Starts the stand-alone server host on a loopback port with a temporary folder, and drives it
 * with room clients, a raw link, HTTP requests and a plain web socket. Client events surface only
 * while ProcessEvents is called: HasEvent pumps it, the handler fills _events, and the two Next
 * methods take from the front, so a test reads events in the order they arrived. Server state is
 * reached through CallAsync on the host. Hosts started within one test share the folder, which is
 * how a second one finds the accounts of the first.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text.Json;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Connections;
using Backgammon.Server.Entry;
using Backgammon.Server.Players;
using Backgammon.Server.Hosting;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Tests.Hosting;

/// <summary>Real sockets on loopback, in real time.</summary>
public sealed class ServerHostTests : IDisposable
{
    /// <summary>
    /// An upper limit, not a delay: each wait ends as soon as its condition holds, so the full time
    /// is spent only when a test is failing.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("backgammon-").FullName;
    private readonly SocketTransport _transport = new();
    private readonly RoomClient _client;
    private readonly Queue<ClientEvent> _events = [];

    public ServerHostTests()
    {
        _client = new RoomClient(_transport);
        _client.EventReceived += _events.Enqueue;
    }

    /// <summary>
    /// Runs after the test method has ended, and so after its hosts have been disposed, since the
    /// folder is theirs until then.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task APlayerSignsUpLosesTheServerAndLogsIntoItsSuccessor()
    {
        var host = await StartAsync();
        var address = ServerAddress.Local with { Port = host.Port };
        _client.Connect(address.Host, address.Port);
        Assert.True(Next<ClientEvent.Connection>().Success);
        _client.Login(Zones.Coordinator);
        // Both requests go out before any event is read. The strict Next calls below therefore
        // also check the order of the replies: login, server details, account.
        _client.SendExtension(AccountCommands.GetServer, new() { [ServerDetailsKeys.Pass] = SettingsFile.Parse().Access.CoordinatorPass });
        _client.SendExtension(AccountCommands.SignUpReload);
        Next<ClientEvent.Login>();
        var gameServer = Next<ClientEvent.ExtensionResponse>().Params.GetObject(ServerDetailsKeys.Server)!;
        // The coordinator must send the player back to this same host, which serves both zones on
        // one port.
        Assert.Equal(host.Port, gameServer.GetInt(ServerDetailsKeys.Port));
        var account = Next<ClientEvent.ExtensionResponse>().Params;

        await host.DisposeAsync();
        // This event has to be taken before the next attempt, or the strict Next would find it
        // where it expects the result of Connect.
        Next<ClientEvent.ConnectionLost>();
        _client.Connect(address.Host, address.Port);
        Assert.False(Next<ClientEvent.Connection>().Success);

        // The same port and the same folder: the login below succeeds only if the account and its
        // password outlived the first host.
        await using var successor = await StartAsync(address.Port);
        _client.Connect(address.Host, address.Port);
        Assert.True(Next<ClientEvent.Connection>().Success);
        // The password goes back as the raw value from the sign-up reply, without a conversion to
        // text.
        _client.Login(Zones.Game, account.GetText(SignUpKeys.Id), new() { [LoginKeys.Password] = account[SignUpKeys.Password] });
        Assert.Equal(account.GetText(SignUpKeys.Id), Next<ClientEvent.Login>().User.Name);
        Assert.Equal(AccountCommands.JoinZoneReceiveData, Next<ClientEvent.ExtensionResponse>().Command);
    }

    [Fact]
    public async Task APasswordBeingHashedHoldsUpNoOtherPlayer()
    {
        // A cost that takes the hash far longer than any round trip on loopback.
        const int SlowIterations = 3_000_000;
        await using var host = await StartAsync();
        var (player, slow) = await host.CallAsync(server =>
        {
            var (accounts, credentials) = (server.Get<Accounts>(), server.Get<Credentials>());
            var (player, slow) = (accounts.Create(), accounts.Create());
            // One iteration makes this player's own login quick, so that only the guesser's hash
            // is slow.
            credentials.Store(player, "phone", Credentials.Hashed(new Secret("RIGHT", "00", Iterations: 1)));
            credentials.Store(slow, "tablet", Credentials.Hashed(new Secret("RIGHT", "00", SlowIterations)));
            return (player, slow);
        });
        // The second client has its own event list, which Next does not pump, so each wait on it
        // has to call ProcessEvents itself.
        var guesser = new RoomClient(_transport);
        List<ClientEvent> guesses = [];
        guesser.EventReceived += guesses.Add;
        _client.Connect(ServerAddress.Local.Host, host.Port);
        guesser.Connect(ServerAddress.Local.Host, host.Port);
        Assert.True(Next<ClientEvent.Connection>().Success);
        _client.Login(Zones.Game, $"{player}", new() { [LoginKeys.Password] = "RIGHT" });
        Next<ClientEvent.Login>();
        Assert.True(SpinWait.SpinUntil(() => { guesser.ProcessEvents(); return guesses.Count > 0; }, Patience));

        guesser.Login(Zones.Game, $"{slow}", new() { [LoginKeys.Password] = "WRONG" });
        // Gives the guess time to reach the server and its hashing to begin. Without the pause the
        // ping could be answered first and prove nothing.
        Thread.Sleep(TimeSpan.FromMilliseconds(50));
        _client.SendExtension(AccountCommands.PingPong);

        // The matching overload is needed here, because the data sent after the login may still be
        // queued ahead of the ping's answer.
        Assert.Equal(AccountCommands.PingPong, Next<ClientEvent.ExtensionResponse>(
            response => response.Command == AccountCommands.PingPong).Command);
        guesser.ProcessEvents();
        // Shows that the ping was answered while the hash was still running. Had the refusal
        // already arrived, the answer would say nothing about waiting.
        Assert.DoesNotContain(guesses, arrived => arrived is ClientEvent.LoginError);
        Assert.True(SpinWait.SpinUntil(() => { guesser.ProcessEvents(); return guesses.OfType<ClientEvent.LoginError>().Any(); }, Patience));
    }

    [Fact]
    public async Task PagesAreServedWithRangesAndAnOversizedMessageEndsOnlyItsOwnSocket()
    {
        await using var host = await StartAsync();
        var address = ServerAddress.Local with { Port = host.Port };
        var rogue = _transport.Connect(address.Socket(WebPaths.GameSocket));
        // Twice the limit, so the frame is too large whatever the codec adds. The requests below
        // then show that the host still serves others.
        rogue.Send(new byte[FrameCodec.MaxBytes * 2]);
        Assert.True(SpinWait.SpinUntil(() => rogue.State == LinkState.Closed, Patience));

        using var http = new HttpClient(_transport.CreateHttpHandler());
        var coordinator = ParamObject.FromJson(await http.GetStringAsync(address.Http(WebPaths.Coordinator)));
        Assert.Equal(host.Port, coordinator.GetInt(DiscoveryKeys.Port));
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(address.Http("/nothing"))).StatusCode);
        // Both ends of a range are inclusive, so 2 to 8 is seven bytes: in "<!doctype" it skips
        // "<!" and leaves "doctype". As a default header it applies to every later request of this
        // client, hence its place at the end.
        http.DefaultRequestHeaders.Range = new RangeHeaderValue(2, 8);
        Assert.Equal("doctype", await http.GetStringAsync(address.Http(WebPaths.Files + "index.html")));
    }

    [Fact]
    public async Task AClientDropsWhatItCannotReadAndLeavesOnATooLargeFrame()
    {
        await using var host = await StartAsync();
        await host.CallAsync(server =>
        {
            // The client below logs into the coordinator zone, so the command has to be registered
            // for more than the game zone.
            server.Get<Handlers>().Command("junk", request =>
            {
                request.Session.Send("wrongTypes", new() { [AccountCommands.GetServer] = new ParamObjectArray(), ["x"] = double.NaN });
                // The text alone has as many characters as a frame may have bytes, so the command
                // name and key around it push the frame over the limit.
                request.Session.Send("huge", new() { ["x"] = new string('x', FrameCodec.MaxBytes) });
            }, zone: Zone.Both);
            return true;
        });
        _client.Connect(ServerAddress.Local.Host, host.Port);
        Assert.True(Next<ClientEvent.Connection>().Success);
        _client.Login(Zones.Coordinator);
        Next<ClientEvent.Login>();

        _client.SendExtension("junk");

        Assert.Equal("wrongTypes", Next<ClientEvent.ExtensionResponse>().Command);
        // The strict Next proves that "huge" never surfaced as a response: the loss of the
        // connection is the very next event.
        Next<ClientEvent.ConnectionLost>();
    }

    [Fact]
    public async Task AFeatureCanServeATextSocketOfItsOwn()
    {
        await using var host = await StartAsync();
        await host.CallAsync(server =>
        {
            server.Get<Handlers>().Socket("/echo/", (_, link) => new Echo(link));
            return true;
        });
        using var timeout = new CancellationTokenSource(Patience);
        // Without a proxy the loopback address is dialled directly, whatever the machine's own
        // settings are.
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        var answer = new byte[8];

        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{host.Port}/echo/?version=4"), timeout.Token);
        await socket.SendAsync("40"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: true, timeout.Token);
        var received = await socket.ReceiveAsync(answer, timeout.Token);

        Assert.Equal(WebSocketMessageType.Text, received.MessageType);
        // Only the first received.Count bytes of the buffer are the answer, here two of eight.
        Assert.Equal("40"u8.ToArray(), answer[..received.Count]);
    }

    [Fact]
    public async Task ATakenPortIsToldApartFromOtherFailures()
    {
        await using var host = await StartAsync();
        await Assert.ThrowsAsync<PortTakenException>(() => StartAsync(host.Port));

        await File.WriteAllTextAsync(Path.Combine(_folder, SettingsFile.Name), "{ nonsense");
        // The default port rules out a clash with the running host, so the broken settings are
        // what fails. ThrowsAnyAsync is needed because the JSON reader throws a type derived from
        // JsonException.
        await Assert.ThrowsAnyAsync<JsonException>(() => StartAsync());
    }

    private Task<ServerHost> StartAsync(int port = 0) => ServerHost.StartAsync(_folder, (_, _) => { }, port);

    /// <summary>The first event of its kind that matches, passing over the others.</summary>
    private T Next<T>(Func<T, bool> matches)
    {
        // Events that do not match are dropped for good, and each pass waits for up to the full
        // Patience again.
        while (true)
        {
            Assert.True(SpinWait.SpinUntil(HasEvent, Patience));
            if (_events.Dequeue() is T found && matches(found))
                return found;
        }
    }

    /// <summary>
    /// Strict counterpart of the overload above: the very next event must be exactly a T. If none
    /// comes in time, Dequeue throws on the empty queue and the test fails there.
    /// </summary>
    private T Next<T>()
    {
        SpinWait.SpinUntil(HasEvent, Patience);
        return Assert.IsType<T>(_events.Dequeue());
    }

    /// <summary>
    /// Has a side effect: it pumps the client, which may enqueue several events at once, so it can
    /// be true again without new traffic.
    /// </summary>
    private bool HasEvent()
    {
        _client.ProcessEvents();
        return _events.Count > 0;
    }

    private sealed class Echo(ILink link) : IPeer
    {
        public bool IsVisitor => false;

        public bool IsHolding => false;

        public void OnMessage(byte[] message) => link.Send(message);

        public void OnClosed() => link.Close();
    }
}
