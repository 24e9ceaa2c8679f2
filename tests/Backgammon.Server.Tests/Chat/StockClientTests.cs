/*
 * Starts a real server on a local port and connects a stock Socket.IO client to it. The server
 * asks the client who it is, the client names a user who has no game login, and the test waits for
 * the refusal.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;
using Backgammon.Server.Hosting;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Backgammon.Server.Tests.Chat;

/// <summary>The game and the server share their packet codec, so a stock Socket.IO client has to vouch for the framing.</summary>
public sealed class StockClientTests : IDisposable
{
    /// <summary>
    /// Set in the server's settings, so that the test can decrypt and encrypt with the same key.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly string _folder = Directory.CreateTempSubdirectory("backgammon-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_stock_client_is_asked_who_it_is_and_refused_without_a_game_login()
    {
        var settings = $$"""{ "chat": { "platform": "node", "socketKey": "{{Key}}" } }""";
        await File.WriteAllTextAsync(Path.Combine(_folder, "settings.json"), settings);
        // Port 0 has the system pick a free one, which host.Port then tells.
        await using var host = await ServerHost.StartAsync(_folder, (_, _) => { }, port: 0);
        var options = new SocketIOOptions { Transport = TransportProtocol.WebSocket, Reconnection = false };
        using var client = new SocketIO($"http://127.0.0.1:{host.Port}", options);
        var answer = new TaskCompletionSource<ParamObject>();
        // Registered before connecting, so that the server's first question cannot be missed.
        client.On("get_data", response =>
        {
            var message = SocketCipher.Open(response.GetValue().GetProperty("data").GetString(), Key)!;
            if (message.GetText("type") == "request_user_details")
                _ = client.EmitAsync("recover_user_details", SocketCipher.Encrypt("""{"user_id":"10001"}""", Key));
            else
                answer.SetResult(message);
        });

        await client.ConnectAsync();

        // The time limit turns a missing answer into a failure instead of a test that hangs.
        Assert.Equal("error", (await answer.Task.WaitAsync(TimeSpan.FromSeconds(30))).GetText("type"));
    }
}
