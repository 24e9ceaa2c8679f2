using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>Takes itself and its children out of their scene, so that they outlive it.</summary>
public sealed class ConsistentGameObject : Node
{
    protected override void Awake() => this.KeepAcrossScenes();
}
