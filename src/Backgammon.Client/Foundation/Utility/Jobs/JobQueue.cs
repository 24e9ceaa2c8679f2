/*
 * Lets other threads hand work to the frame loop: AddJob queues it by phase, and the node's three
 * frame callbacks each empty their own queue. One lock guards all the queues.
 */
namespace Backgammon.Client.Foundation.Utility.Jobs;

/// <summary>Takes work from any thread and runs it, in order, in one phase of the frame loop.</summary>
public sealed class JobQueue : Singleton<JobQueue>
{
    private readonly Dictionary<FramePhase, Queue<Action>> _jobs =
        Enum.GetValues<FramePhase>().ToDictionary(phase => phase, _ => new Queue<Action>());

    public void AddJob(Action action, FramePhase eventFunction = FramePhase.PerFrame)
    {
        lock (_jobs)
            _jobs[eventFunction].Enqueue(action);
    }

    protected override void Update() => ExecuteJobs(FramePhase.PerFrame);

    protected override void PhysicsStep() => ExecuteJobs(FramePhase.PhysicsStep);

    protected override void LateUpdate() => ExecuteJobs(FramePhase.AfterFrame);

    private void ExecuteJobs(FramePhase phase)
    {
        // The lock is held while jobs run, so AddJob on another thread waits. A job may itself add
        // one, since the lock is re-entrant; for the same phase, it runs in this pass.
        lock (_jobs)
        {
            while (_jobs[phase].TryDequeue(out var job))
                job();
        }
    }
}
