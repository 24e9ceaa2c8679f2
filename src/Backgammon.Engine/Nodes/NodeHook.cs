/*
 * Tells `Node.Run` which lifecycle method to call, with exceptions caught and reported.
 */
namespace Backgammon.Engine.Nodes;

internal enum NodeHook
{
    Awake,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}
