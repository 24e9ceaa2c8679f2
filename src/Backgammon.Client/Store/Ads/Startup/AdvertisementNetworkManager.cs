/*
 * Sends commands as JSON and delivers answers by command name. The SendRequest overloads turn
 * their arguments into a JSON string and meet in Send, which awaits the answer and calls the
 * listeners. An answer is matched by its command alone, so listeners must be registered before it
 * arrives and hear the answers to other senders' requests too.
 */
using System.Text.Json;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;
using Backgammon.Protocol;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Carries the ad client's requests over the JSON request layer, and hands each answer to the listeners of its command.</summary>
public sealed class AdvertisementNetworkManager(IExtensionRest rest) : INetworkManager
{
    private readonly List<(string Command, Action<ResponseData> Listener)> _listeners = [];

    public void AddListener(string eventName, Action<ResponseData> responseAction)
    {
        // Delegates to the same method of the same object are equal, so registering one twice for
        // a command still gives a single call.
        if (!_listeners.Contains((eventName, responseAction)))
            _listeners.Add((eventName, responseAction));
    }

    public void RemoveListener(string eventName, Action<ResponseData> responseAction) => _listeners.Remove((eventName, responseAction));

    public void RemoveAllListeners(string eventName) => _listeners.RemoveAll(entry => entry.Command == eventName);

    public void SendRequest(string commandName, IEnumerable<KeyValuePair<string, ParamValue>> parameters) =>
        SendRequest(commandName, new ParamObject(parameters).ToJson());

    public void SendRequest(string commandName, KeyValuePair<string, ParamValue> parameter) => SendRequest(commandName, [parameter]);

    /// <summary>
    /// A command without parameters is sent with an empty string, not an empty JSON object.
    /// </summary>
    public void SendRequest(string commandName) => SendRequest(commandName, "");

    public void SendRequest<T>(string commandName, T requestData) where T : BaseRequest =>
        SendRequest(commandName, JsonSerializer.Serialize(requestData));

    public void SendRequest(string commandName, string requestJson) => Send(commandName, requestJson).Forget();

    private async Task Send(string command, string content)
    {
        var response = new ResponseData(command, await rest.Send(command, content));
        // FindAll copies the matches, so a listener may add or remove listeners while the loop
        // runs.
        foreach (var (_, listener) in _listeners.FindAll(entry => entry.Command == command))
            listener(response);
    }
}
