namespace Backgammon.Client.Match.State;

/// <summary>A queue that tells when an item comes or goes. Clearing it is silent.</summary>
public sealed class ObserverQueue<T> : Queue<T>
{
    public event EventHandler? OnAdd;

    public event EventHandler? OnRemove;

    public new void Enqueue(T item)
    {
        base.Enqueue(item);
        OnAdd?.Invoke(this, EventArgs.Empty);
    }

    public new void Dequeue()
    {
        base.Dequeue();
        OnRemove?.Invoke(this, EventArgs.Empty);
    }
}
