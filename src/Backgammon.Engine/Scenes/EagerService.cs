using Backgammon.Engine.Nodes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Scenes;

/// <summary>Marks a service that is created with the named scene, or with the app, before anything asks for it.</summary>
internal sealed record EagerService(string? Scene, Type Type)
{
    /// <summary>Creates the services in the order they were set up and returns the nodes among them.</summary>
    public static List<Node> CreateAll(IServiceProvider services, string? scene, Node? parent)
    {
        var nodes = new List<Node>();
        foreach (var eager in services.GetServices<EagerService>().Where(eager => eager.Scene == scene))
        {
            if (services.GetRequiredService(eager.Type) is not Node node)
                continue;
            nodes.Add(node);
            if (node.Parent is null)
                parent?.Add(node);
        }

        return nodes;
    }
}
