namespace Backgammon.Client.Network.Requests;

/// <summary>Sends a request with a text to the game server and yields the text of its answer. There is no time-out.</summary>
public interface IExtensionRest
{
    /// <param name="cmd">The feature's extension.</param>
    /// <param name="command">The operation within the feature, if it has several.</param>
    Task<string> Send(string cmd, string? command, string content, int? version = null);

    Task<string> Send(string cmd, string content, int? version = null) => Send(cmd, command: null, content, version);
}
