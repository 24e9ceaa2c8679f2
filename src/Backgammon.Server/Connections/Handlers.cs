using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Core;

namespace Backgammon.Server.Connections;

/// <summary>What the features answer and listen to. A handler that throws is logged, and disturbs nobody else.</summary>
public sealed class Handlers(ServerLog log)
{
    private readonly List<(string Name, Zone Zone, Func<Request, bool>? When, Action<Request> Handle)> _commands = [];
    private readonly List<(HttpMethod Method, string Path, Func<RouteRequest, RouteResponse> Serve)> _routes = [];
    private readonly Dictionary<string, Func<Uri, ILink, IPeer>> _sockets = [];

    /// <summary>Lets a feature add to the static-data record of a login, or overwrite a key of it.</summary>
    public event Action<Session, ParamObject>? BuildingStaticData;

    /// <summary>The same for the player record.</summary>
    public event Action<Session, ParamObject>? BuildingPlayerData;

    /// <summary>A player has entered the game zone and has been sent his records.</summary>
    public event Action<Session>? LoggedIn;

    /// <summary>A player logged out, dropped or was replaced by a newer login. He is offline already, but still in his rooms.</summary>
    public event Action<Session>? LoggedOut;

    /// <param name="when">Lets several features share a command, as the kinds of purchase do.</param>
    public void Command(string name, Action<Request> handle, Func<Request, bool>? when = null, Zone zone = Zone.Game) =>
        _commands.Add((name, zone, when, handle));

    /// <summary>Answers a JSON request with the returned value. <paramref name="operation"/> is empty if it names none.</summary>
    public void Json(string name, string operation, Func<Request, object?> answer) =>
        Command(name, request => request.ReplyJson(answer(request)), request => request.Params.GetText(RestKeys.Command) == operation);

    /// <summary>Serves one path, or everything under it if it names a folder.</summary>
    public void Http(HttpMethod method, string path, Func<RouteRequest, RouteResponse> serve) => _routes.Add((method, path, serve));

    /// <summary>Serves WebSockets at a path. On every path but the game's own, messages leave as text.</summary>
    public void Socket(string path, Func<Uri, ILink, IPeer> accept) => _sockets.Add(path, accept);

    internal void Dispatch(Request request)
    {
        var handle = _commands.Find(entry =>
            entry.Name == request.Command && (entry.Zone & request.Session.Zone) != 0 && entry.When?.Invoke(request) != false).Handle;
        if (handle is null)
            log.Warn($"{request.Session} sent {request.Command}, which nothing answers here.");
        else if (log.Guard(request.Command, () => handle(request)))
            return;

        if (request.Params.ContainsKey(RestKeys.ResId))
            request.ReplyJson(Response.Refused(AccountCommands.RequestFailed));
        else
            request.Session.Send(AccountCommands.RequestFailed, new() { [RestKeys.Command] = request.Command });
    }

    internal Func<RouteRequest, RouteResponse>? FindRoute(HttpMethod method, string path) =>
        _routes.Find(route => route.Method == method && (route.Path == path || IsUnder(route.Path, path))).Serve;

    internal Func<Uri, ILink, IPeer>? FindSocket(string path) => _sockets.GetValueOrDefault(path);

    internal ParamObject ExtendStaticData(Session session, ParamObject data) => Extend(BuildingStaticData, session, data);

    internal ParamObject ExtendPlayerData(Session session, ParamObject data) => Extend(BuildingPlayerData, session, data);

    internal void RaiseLoggedIn(Session session) => Raise(LoggedIn, listener => listener(session));

    internal void RaiseLoggedOut(Session session) => Raise(LoggedOut, listener => listener(session));

    private static bool IsUnder(string folder, string path) => folder is [_, .., '/'] && path.StartsWith(folder, StringComparison.Ordinal);

    private ParamObject Extend(Action<Session, ParamObject>? listeners, Session session, ParamObject data)
    {
        Raise(listeners, listener => listener(session, data));
        return data;
    }

    private void Raise<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            log.Guard(listener.Method.Name, () => call(listener));
    }
}
