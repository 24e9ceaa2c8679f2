using System.Net;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Server;

/// <summary>The whole server apart from sockets and threads. It acts only when called, and all calls come from one loop.</summary>
public sealed class GameServer : IServerEndpoint, IDisposable
{
    private const int MessagesPerTurn = 32;
    private static readonly TimeSpan VisitorCheckPeriod = TimeSpan.FromSeconds(1);

    private readonly List<Socket> _sockets = [];
    private readonly ServiceProvider _services;
    private readonly ServerLog _log;
    private readonly Handlers _handlers;
    private readonly Scheduler _scheduler;
    private readonly LimitSettings _limits;
    private readonly SlowWork _slowWork;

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
        _limits = options.Settings.Limits;
        _slowWork = Get<SlowWork>();

        // Everything exists, with its tables, before the first feature registers.
        foreach (var feature in Features.All.Select(_services.GetRequiredService).OfType<IFeature>().ToList())
            feature.Register(_handlers);
        _scheduler.Every(VisitorCheckPeriod, DropLateVisitors);
    }

    public T Get<T>()
        where T : notnull => _services.GetRequiredService<T>();

    /// <summary>One turn of the loop: the messages that have arrived, then the jobs that are due.</summary>
    /// <returns>How long the loop may rest if nothing arrives.</returns>
    public TimeSpan Tick()
    {
        var hasBacklog = _slowWork.HandBack();
        foreach (var socket in _sockets.ToList())
            hasBacklog |= Pump(socket);
        _scheduler.RunDue();
        hasBacklog |= _slowWork.IsAwaited;
        return hasBacklog ? TimeSpan.Zero : _scheduler.UntilNextJob;
    }

    /// <summary>False, and the socket is not opened, where nothing is served or too many have not logged in.</summary>
    public bool Accept(Uri address, ILink link)
    {
        if (_handlers.FindSocket(address.AbsolutePath) is not { } accept)
            return false;
        if (_sockets.Count(socket => socket.Peer.IsVisitor) >= _limits.Visitors)
        {
            _log.Warn($"Refused a socket: {_limits.Visitors} connections have not logged in yet.");
            return false;
        }
        link.Bound(_limits.Visitor);
        return _log.Guard("Accepting a socket", () => _sockets.Add(new Socket(link, accept(address, link)) { VisitorSince = _scheduler.Uptime }));
    }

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
    private bool Pump(Socket socket)
    {
        var (link, peer, taken) = (socket.Link, socket.Peer, 0);
        for (; taken < MessagesPerTurn && !peer.IsHolding && link.TryReceive(out var message); taken++)
            _log.Guard("A message", () => peer.OnMessage(message));
        if (link.State is LinkState.Closed or LinkState.Failed)
        {
            _sockets.Remove(socket);
            _log.Guard("Closing a socket", peer.OnClosed);
        }
        return taken == MessagesPerTurn;
    }

    private void DropLateVisitors()
    {
        var now = _scheduler.Uptime;
        foreach (var socket in _sockets)
        {
            if (!socket.Peer.IsVisitor)
                socket.VisitorSince = null;
            else if (socket.VisitorSince is not { } since)
                socket.VisitorSince = now;
            else if (now - since >= TimeSpan.FromSeconds(_limits.VisitorSeconds))
                socket.Link.Close();
        }
    }

    private sealed class Socket(ILink link, IPeer peer)
    {
        public ILink Link => link;

        public IPeer Peer => peer;

        /// <summary>Since when it has been a visitor, as the server's uptime, if it is one.</summary>
        public TimeSpan? VisitorSince { get; set; }
    }
}
