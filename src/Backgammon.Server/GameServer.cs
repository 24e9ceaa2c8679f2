using System.Net;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Server;

/// <summary>The whole server apart from sockets and threads. It acts only when called, and all calls come from one loop.</summary>
public sealed class GameServer : IServerEndpoint, IDisposable
{
    private const int MessagesPerTurn = 32;

    private readonly List<(ILink Link, IPeer Peer)> _sockets = [];
    private readonly ServiceProvider _services;
    private readonly ServerLog _log;
    private readonly Handlers _handlers;
    private readonly Scheduler _scheduler;

    public GameServer(ServerOptions options)
    {
        _log = new ServerLog(options.Log);
        var services = new ServiceCollection().AddSingleton(_log).AddSingleton(options)
            .AddSingleton(options.Settings).AddSingleton(options.Clock).AddSingleton(options.Random);
        foreach (var type in Features.All)
            services.AddSingleton(type);
        _services = services.BuildServiceProvider();
        _handlers = Get<Handlers>();
        _scheduler = Get<Scheduler>();

        // Everything exists, with its tables, before the first feature registers.
        foreach (var feature in Features.All.Select(_services.GetRequiredService).OfType<IFeature>().ToList())
            feature.Register(_handlers);
    }

    public T Get<T>()
        where T : notnull => _services.GetRequiredService<T>();

    /// <summary>One turn of the loop: the messages that have arrived, then the jobs that are due.</summary>
    /// <returns>How long the loop may rest if nothing arrives.</returns>
    public TimeSpan Tick()
    {
        var hasBacklog = false;
        foreach (var socket in _sockets.ToList())
            hasBacklog |= Pump(socket.Link, socket.Peer);
        _scheduler.RunDue();
        return hasBacklog ? TimeSpan.Zero : _scheduler.UntilNextJob;
    }

    public bool Accept(Uri address, ILink link) =>
        _handlers.FindSocket(address.AbsolutePath) is { } accept
        && _log.Guard("Accepting a socket", () => _sockets.Add((link, accept(address, link))));

    public RouteResponse Serve(RouteRequest request)
    {
        if (_handlers.FindRoute(request.Method, request.Address.AbsolutePath) is not { } serve)
            return RouteResponse.Error(HttpStatusCode.NotFound);
        var response = RouteResponse.Error(HttpStatusCode.InternalServerError);
        _log.Guard("A web request", () => response = serve(request));
        return response;
    }

    /// <summary>Closes every socket without reporting logouts, as nobody chose to leave, then disposes the features.</summary>
    public void Dispose()
    {
        _sockets.ForEach(socket => socket.Link.Close());
        _sockets.Clear();
        _services.Dispose();
    }

    /// <summary>True if more may be waiting: a client that floods gets its share of each turn and no more.</summary>
    private bool Pump(ILink link, IPeer peer)
    {
        var taken = 0;
        for (; taken < MessagesPerTurn && link.TryReceive(out var message); taken++)
            _log.Guard("A message", () => peer.OnMessage(message));
        if (link.State is LinkState.Closed or LinkState.Failed)
        {
            _sockets.Remove((link, peer));
            _log.Guard("Closing a socket", peer.OnClosed);
        }
        return taken == MessagesPerTurn;
    }
}
