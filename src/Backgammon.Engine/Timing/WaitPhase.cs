namespace Backgammon.Engine.Timing;

/// <summary>The points of a frame at which a wait can resume.</summary>
internal enum WaitPhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
