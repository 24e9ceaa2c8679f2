namespace Backgammon.Engine.Nodes;

/// <summary>A node that describes its content once, when it wakes, in code shaped like its picture.</summary>
public abstract class View : Node
{
    protected abstract Node Build();

    private protected override void Compose() => Insert(0, Build());
}
