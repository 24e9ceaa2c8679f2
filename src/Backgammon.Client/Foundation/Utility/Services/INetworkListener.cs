namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>Hands the answers to a command to its listeners, in the order they were added.</summary>
public interface INetworkListener
{
    void AddListener(string eventName, Action<ResponseData> responseAction);

    void RemoveListener(string eventName, Action<ResponseData> responseAction);

    void RemoveAllListeners(string eventName);
}
