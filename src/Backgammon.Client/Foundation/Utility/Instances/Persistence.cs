using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>Lets a node survive scene changes.</summary>
public static class Persistence
{
    public static void KeepAcrossScenes(this Node node)
    {
        if (node.Parent != node.App.Root)
            node.App.Root.Add(node);
    }
}
