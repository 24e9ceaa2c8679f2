using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Layout;

/// <summary>Children over one another, the first at the back, each anchored by its alignment and margin.</summary>
public class Stack : Node;
