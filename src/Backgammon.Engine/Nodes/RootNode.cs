namespace Backgammon.Engine.Nodes;

/// <summary>The top of the tree, live from the start.</summary>
internal sealed class RootNode : Node
{
    public RootNode() => RefreshLiveness();
}
