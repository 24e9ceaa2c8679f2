using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Feedback;

/// <summary>The two things that the waiting panel fades.</summary>
public interface IWaitingOverlay
{
    Node Background { get; }
    Node Caption { get; }
}
