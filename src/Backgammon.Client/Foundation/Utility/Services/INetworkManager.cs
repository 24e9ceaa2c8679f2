using Backgammon.Protocol;

namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>Sends extension commands to the game server. The answers come back to the listeners.</summary>
public interface INetworkManager : INetworkListener
{
    /// <summary>The parameters may be a <see cref="ParamObject"/>.</summary>
    void SendRequest(string commandName, IEnumerable<KeyValuePair<string, ParamValue>> parameters);

    void SendRequest(string commandName, KeyValuePair<string, ParamValue> parameter);

    void SendRequest(string commandName);

    void SendRequest<T>(string commandName, T requestData) where T : BaseRequest;

    void SendRequest(string commandName, string requestJson);
}
