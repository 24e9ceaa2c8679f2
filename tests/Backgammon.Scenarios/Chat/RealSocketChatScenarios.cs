/*
 * Runs the chat over real sockets and in real time. InitializeAsync writes the settings and starts
 * the host, SignUp builds each client and adds it to the shared list, and RunFrame advances the
 * whole list, so one client's wait also lets the others take in their messages. The test disposes
 * the clients itself, before the host is stopped and the folder removed.
 */
using System.Globalization;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Protocol.Web;
using Backgammon.Server.Hosting;
using Backgammon.Server.Players;
using Backgammon.Testing;
using Backgammon.Testing.Platform;
using Backgammon.Testing.Worlds;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Scenarios.Chat;

/// <summary>Whole games against a hosted server on loopback, with the data socket on a real WebSocket.</summary>
public sealed class RealSocketChatScenarios : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// Real time to sleep before each frame, because the sockets and the server work on other
    /// threads and don't follow the clients' frames.
    /// </summary>
    private static readonly TimeSpan PausePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly TemporaryFolder _folder = new();
    private readonly List<GameClient> _clients = [];
    private ServerHost _host = null!;

    public async Task InitializeAsync()
    {
        // The settings must be on disk before the host starts on this folder.
        await File.WriteAllTextAsync(Path.Combine(_folder.Path, "settings.json"), """{ "chat": { "platform": "node" } }""");
        // Port 0 lets the system pick a free one; SignUp reads the real number from the host.
        _host = await ServerHost.StartAsync(_folder.Path, (_, _) => { }, port: 0);
    }

    public Task DisposeAsync() => _host.DisposeAsync().AsTask();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_message_shows_once_on_each_client_and_comes_with_a_later_join()
    {
        const string Message = "<b>سلام</b> from Sara";
        // Kept so that the finally block can put it back, whatever context the clients leave on
        // the test's thread.
        var outerContext = SynchronizationContext.Current;
        try
        {
            var (sara, tom) = (SignUp("Sara").EnterChat(), SignUp("Tom").EnterChat());

            sara.Say(Message);
            // Reza signs up only after Tom has the message, so his copy comes from what the room
            // kept.
            tom.WaitFor(Message);
            var late = SignUp("Reza").EnterChat();

            Assert.All([sara, tom, late], client => Assert.Equal([$"Sara: {Message}"], client.ChatLines));
            // The data socket's key is a secret of the server and must not turn up in a client's
            // log.
            Assert.DoesNotContain(sara.Log, entry => entry.Message.Contains(SocketKeyFile.Read(_folder.Path)!, StringComparison.Ordinal));
        }
        finally
        {
            // The newest client goes first, and all of them go while the host still runs.
            Enumerable.Reverse(_clients).ToList().ForEach(client => client.Dispose());
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    private GameClient SignUp(string name)
    {
        var (transport, server) = (new SocketTransport(), ServerAddress.Local with { Port = _host.Port });
        // The name doubles as the device id, so each player has a device of his own. The memory
        // network only completes the machine; traffic uses the socket transport registered below.
        var machine = new Machine(new MemoryNetwork(TimeProvider.System), new TestPlatform { Device = { Id = name } });
        // Web requests leave through the same real transport as the game's link.
        machine.Platform.Http.Respond = new HttpMessageInvoker(transport.CreateHttpHandler()).SendAsync;
        var client = new GameClient(
            machine, services => services.AddSingleton<ITransport>(transport).AddSingleton(typeof(ServerAddress), server),
            seed: 1, DateTimeOffset.UtcNow)
        { Advance = RunFrame };
        _clients.Add(client);
        // Client and host share the key file in this folder, so the client can prove itself to the
        // data socket.
        client.Get<DataSocketConfig>().ReadKey = () => SocketKeyFile.Read(_folder.Path);

        client.ChooseNewAccount();
        var stored = client.Get<StoredAccount>();
        // The id is there to parse only once the server has created the account.
        client.WaitUntil(() => stored.Exists);
        var id = int.Parse(stored.Id!, CultureInfo.InvariantCulture);
        // The record is changed by way of the host's CallAsync, since the game belongs to the
        // server. VIP time lets the player write, and the settled name keeps the client from
        // asking for one.
        var edit = _host.CallAsync(game =>
            game.Get<Accounts>().Update(id, account => account.WithVipTime(3600) with { Name = name, ShouldChangeName = false }));
        // No client frames run during this wait, so the change is in place before the client goes
        // on to the menu.
        Assert.True(SpinWait.SpinUntil(() => edit.IsCompleted, ITransport.ConnectTimeout));
        client.SkipFirstSteps(name);
        client.EnterMenu();
        return client;
    }

    private void RunFrame(TimeSpan elapsed)
    {
        Thread.Sleep(PausePerFrame);
        _clients.ForEach(client => client.RunFrame(elapsed));
    }
}
