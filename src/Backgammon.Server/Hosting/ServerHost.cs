using System.Net;
using Backgammon.Protocol.Web;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Backgammon.Server.Hosting;

/// <summary>A server on a real port, inside whichever process starts it. Disposing it stops it.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private const int MaxRequestBytes = 16 * 1024;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly ServerLoop _loop = new();
    private readonly WebApplication _web;

    private ServerHost(IPEndPoint endpoint)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>().AddLogging();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(endpoint);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        _web = builder.Build();
        _web.UseWebSockets().Run(new WebFront(_loop).HandleAsync);
    }

    /// <summary>The port in use, which the system chose if 0 was asked for.</summary>
    public int Port { get; private set; }

    /// <summary>Starts a server with the settings and accounts of a data folder, on loopback unless told otherwise.</summary>
    /// <param name="log">Called on the server's thread.</param>
    /// <exception cref="PortTakenException">The port is in use; the accounts have not been touched.</exception>
    public static Task<ServerHost> StartAsync(
        string dataFolder, Action<LogLevel, string> log, int port = ServerAddress.DefaultPort, IPAddress? address = null) =>
        Task.Run(async () =>
        {
            var host = new ServerHost(new IPEndPoint(address ?? IPAddress.Loopback, port));
            try
            {
                // The port comes first: whoever holds it owns the data folder.
                await host._web.StartAsync();
                host.Port = new Uri(host._web.Urls.Single()).Port;
                host._loop.Start(new GameServer(
                    new ServerOptions(SettingsFile.Load(dataFolder), log) { DataFolder = dataFolder, Wake = host._loop.Wake }));
                return host;
            }
            catch (Exception error)
            {
                await host.DisposeAsync();
                if (error.InnerException is AddressInUseException)
                    throw new PortTakenException(port, error);
                throw;
            }
        });

    /// <summary>Reaches into the running server, on its own thread.</summary>
    public Task<T> CallAsync<T>(Func<GameServer, T> call) => _loop.CallAsync(call);

    public async ValueTask DisposeAsync()
    {
        using var timeout = new CancellationTokenSource(StopTimeout);
        await _loop.DisposeAsync().ConfigureAwait(false);
        await _web.StopAsync(timeout.Token).ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Leaves Ctrl+C and the process's end to the program that embeds the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
