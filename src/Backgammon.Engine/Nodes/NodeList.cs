using System.Collections;

namespace Backgammon.Engine.Nodes;

/// <summary>A node's children. It can be filled in an initialiser, and the tree may change while it is enumerated.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private Node[]? _drawOrder;

    public int Count => Items.Length;

    // Replaced, never changed in place.
    internal Node[] Items { get; private set; } = [];

    internal Node[] DrawOrder => _drawOrder ??= [.. Items.OrderBy(child => child.SortOrder)];

    public Node this[int index] => Items[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children) => owner.AddRange(children);

    public IEnumerator<Node> GetEnumerator() => ((IEnumerable<Node>)Items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Attach(int index, Node child) => Replace([.. Items.AsSpan(0, index), child, .. Items.AsSpan(index)]);

    internal void Detach(Node child) => Replace(Array.FindAll(Items, other => other != child));

    internal void Resort() => _drawOrder = null;

    private void Replace(Node[] items)
    {
        Items = items;
        Resort();
    }
}
