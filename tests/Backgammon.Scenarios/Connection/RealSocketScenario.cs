/*
 * Plays one sign-up, server loss and reconnect over real sockets, between a hosted server and a
 * game client driven frame by frame. The test method owns the server and its folder, and hands
 * Play two delegates that stop the server and start it again. Both servers use the same folder and
 * port, so the account outlives the stop and the client's address stays valid.
 */
using Backgammon.Client;
using Backgammon.Client.App;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Hosting;
using Backgammon.Testing;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Scenarios.Connection;

public sealed class RealSocketScenario
{
    [Fact]
    public async Task SignsUpLosesTheServerAndConnectsAgain()
    {
        using var folder = new TemporaryFolder();
        var server = await ServerHost.StartAsync(folder.Path, (_, _) => { }, port: 0);
        try
        {
            // Play blocks its thread with sleeps, so it gets a pool thread. The start delegate
            // reassigns the captured variable, which makes the finally block dispose the newest
            // server.
            await Task.Run(() => Play(
                server.Port,
                stopServer: () => Task.Run(() => server.DisposeAsync().AsTask()),
                startServer: () => Task.Run(async () => server = await ServerHost.StartAsync(folder.Path, (_, _) => { }, server.Port))));
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    private static void Play(int port, Func<Task> stopServer, Func<Task> startServer)
    {
        var transport = new SocketTransport();
        using var http = transport.CreateHttpHandler();
        using var game = new TestHost(services => services
            .AddSingleton<ITransport>(transport).AddSingleton(http)
            .AddSingleton(typeof(ServerAddress), ServerAddress.Local with { Port = port }).AddGame());

        // The game's clock runs only a few times faster than the real one, so that its time-outs leave the sockets room.
        game.Advance = elapsed =>
        {
            // A step of 20 ms sleeps for 5 ms, so game time runs at most four times as fast as
            // real time.
            Thread.Sleep(elapsed / 4);
            game.RunFrame(elapsed);
        };

        game.Open(Statics.SceneNames.Loading);
        game.WaitFor(Texts.Account.NewAccount, seconds: 120);
        game.Click(Texts.Account.NewAccount);
        game.WaitFor(Texts.Account.Accept, seconds: 120);
        game.Click(Texts.Account.Accept);
        game.WaitUntil(() => game.SceneName == Statics.SceneNames.MainMenu);
        var profile = game.Get<PlayerProfile>();
        var (id, coins) = (profile.PlayerId, profile.Coin);

        var stopping = stopServer();
        game.WaitFor(Texts.Connection.RetryTitle, seconds: 120);
        game.Complete(stopping);
        game.WaitFor(Texts.Connection.Disconnected, seconds: 120);
        game.Complete(startServer());
        // Clearing the coins makes the wait below pass only once the earlier amount has been
        // written back after the reconnect.
        profile.Coin = 0;
        game.Click(Texts.Connection.ConnectAgain);

        game.WaitUntil(() => profile.Coin == coins, seconds: 120);
        Assert.Equal(id, profile.PlayerId);
        Assert.True(coins > 0 && game.Get<NetworkManager>().IsConnected());
    }
}
