namespace Backgammon.Client.Foundation.Utility.Jobs;

/// <summary>The moments of the frame loop at which a job can run.</summary>
public enum FramePhase
{
    PerFrame,
    PhysicsStep,
    AfterFrame,
}
