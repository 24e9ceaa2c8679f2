using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Network.Requests;

/// <summary>Gives each request an id of its own, and completes it when an answer bears that id.</summary>
public sealed class ExtensionRest : IExtensionRest
{
    private readonly Dictionary<string, TaskCompletionSource<string>> _pending = [];
    private readonly GameServerConnection _connection;

    public ExtensionRest(GameServerConnection connection)
    {
        _connection = connection;
        connection.ExtensionEventHandler += OnResponse;
    }

    public Task<string> Send(string cmd, string? command, string content, int? version = null)
    {
        var id = Guid.NewGuid().ToString();
        var request = new ParamObject { [RestKeys.ResId] = id };
        if (!string.IsNullOrEmpty(command))
            request[RestKeys.Command] = command;
        request[RestKeys.Content] = content;
        if (version is { } number)
            request[RestKeys.RequestVersion] = number;
        _connection.ClientInstance.SendExtension(cmd, request);

        // The caller goes on only after the dispatcher has seen the answer, or that would hide an overlay that the caller has just shown.
        return (_pending[id] = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
    }

    private void OnResponse(ClientEvent.ExtensionResponse response)
    {
        if (_pending.Remove(response.Params.GetText(RestKeys.ResId), out var request))
            request.SetResult(response.Params.GetText(RestKeys.Content));
    }
}
