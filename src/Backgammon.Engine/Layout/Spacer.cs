using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Layout;

/// <summary>Takes up the spare length of a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer(float share = 1) => Grow = share;
}
