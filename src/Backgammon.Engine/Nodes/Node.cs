using System.Collections;
using Backgammon.Engine.Core;

namespace Backgammon.Engine.Nodes;

/// <summary>
/// An object of the scene tree. By itself it shows nothing and lays its children over one another, each placed by its
/// alignment and margin.
/// </summary>
public partial class Node : IEnumerable
{
    public Node() => Children = new NodeList(this);

    public GameApp App { get; } = GameApp.Current;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public NodeList Children { get; }

    public void Add(Node child) => Insert(int.MaxValue, child);

    /// <summary>Lets an initialiser take a whole sequence of children.</summary>
    public void Add(IEnumerable<Node> children) => AddRange(children);

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    /// <summary>Adopts the child. One that moves between live parents stays enabled.</summary>
    public void Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Unlink();
        child.Parent = this;
        Children.Attach(Math.Min(index, Children.Count), child);
        child.InvalidateSubtree();
        MarkLayoutStale();
        child.RefreshLiveness();
        child.Invalidate();
    }

    /// <summary>Takes this node out of the tree. It is disabled, and can be added again.</summary>
    public void Detach()
    {
        Unlink();
        RefreshLiveness();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children.Items)
            child.Destroy();
    }

    /// <summary>Everything below this node, inactive nodes included, parents first.</summary>
    public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} '{Name}'" : GetType().Name;

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    private void Unlink()
    {
        RepaintWhereDrawn();
        Parent?.Children.Detach(this);
        Parent?.MarkLayoutStale();
        Parent = null;
    }
}
