/*
 * Keeps a list of callbacks for each command and hands them the answer as JSON text, each call
 * going through Guard.
 */
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Engine.Core;
using Backgammon.Protocol;

namespace Backgammon.Client.Network.Answers;

/// <summary>The listeners of each command, in the order they were added.</summary>
public sealed class ResponseListeners
{
    private readonly Dictionary<string, List<Action<ResponseData>>> _listeners = [];

    public void Add(string command, Action<ResponseData> listener)
    {
        // The new one-item list is used only for an unknown command; otherwise the listener joins
        // the existing list. Added twice, it is called twice.
        if (!_listeners.TryAdd(command, [listener]))
            _listeners[command].Add(listener);
    }

    public void Remove(string command, Action<ResponseData> listener)
    {
        // Takes out one registration, and drops the command's entry with its last listener.
        if (_listeners.TryGetValue(command, out var listeners) && listeners.Remove(listener) && listeners.Count == 0)
            RemoveAll(command);
    }

    public void RemoveAll(string command) => _listeners.Remove(command);

    public void Clear() => _listeners.Clear();

    /// <summary>Listeners added or removed meanwhile count from the next answer.</summary>
    public void Notify(string command, ParamObject answer)
    {
        // Without the copy, a listener that removes itself would break the loop.
        foreach (var listener in _listeners.GetValueOrDefault(command)?.ToArray() ?? [])
            Guard.Raise(listener, new ResponseData(command, answer.ToJson()));
    }
}
