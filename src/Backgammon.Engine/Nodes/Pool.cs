namespace Backgammon.Engine.Nodes;

/// <summary>Reuses nodes. Spare ones wait, inactive, under the parent and are destroyed with it.</summary>
public sealed class Pool<T>(Node parent, Func<T> create) where T : Node
{
    private readonly Stack<T> _spare = new();

    /// <summary>Hands out a node, on top of its siblings. It is prepared first and enabled after.</summary>
    public T Spawn(Action<T>? prepare = null)
    {
        var node = _spare.TryPop(out var spare) ? spare : create().Hidden();
        parent.Add(node);
        prepare?.Invoke(node);
        node.Active = true;
        return node;
    }

    public void Despawn(T node)
    {
        if (node.IsDestroyed || _spare.Contains(node))
            return;
        node.Active = false;
        _spare.Push(node);
    }
}
