/*
 * Runs a throw through the physics world without waiting for frames, and stores the dice poses for
 * a later replay. Record launches the dice, simulates until they rest or the steps run out, and
 * repeats while the settings refuse the result. PoseAt then reads the poses of the latest attempt,
 * so it needs a Record before it. Launch also serves alone, for throws that are not recorded.
 */
using Backgammon.Engine.Physics;

namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>Works a whole throw out at once, and keeps every die's pose at every step.</summary>
internal sealed class ThrowRecorder(PhysicsWorld world, IReadOnlyList<DeterministicDice> dice, RollSettings settings)
{
    private const int MaxAttempts = 50;
    private const float EdgeForceFactor = 10;

    /// <summary>
    /// One more than MaxSteps, since index 0 holds the start. The arrays are reused by every
    /// attempt.
    /// </summary>
    private readonly Pose[][] _records = [.. dice.Select(_ => new Pose[settings.MaxSteps + 1])];

    /// <summary>The index of the last recorded pose; the first is the start.</summary>
    public int TotalSimulationSteps { get; private set; }

    /// <summary>Leaves the dice where they came to rest.</summary>
    public void Record(IReadOnlyList<Pose> starts)
    {
        // Bodies that are kinematic already are left out, so clearing the flag at the end restores
        // the rest correctly.
        var others = world.Bodies.Except(dice.Select(die => die.Rigidbody)).Where(body => !body.IsKinematic)
            .Select(body => (Body: body, body.Pose)).ToList();
        var standFirm = settings.Behaviour == DiceRollingBehaviour.SetKinematic;
        others.ForEach(other => other.Body.IsKinematic = standFirm);
        // The last attempt stands even if it was refused, so a strict Accepts cannot loop for
        // ever.
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            Launch(starts);
            Simulate();
            others.ForEach(other => other.Body.Reset(other.Pose));
            if (settings.Accepts?.Invoke() ?? true)
                break;
        }

        others.ForEach(other => other.Body.IsKinematic = false);
    }

    public void Launch(IReadOnlyList<Pose> starts)
    {
        foreach (var (die, start) in dice.Zip(starts))
        {
            // An earlier throw may have left the die frozen, and a kinematic body would not answer
            // to the push.
            die.Rigidbody.IsKinematic = false;
            die.Rigidbody.Reset(start);
            settings.Launch(die.Rigidbody);
        }
    }

    public Pose PoseAt(int die, float step)
    {
        // Step 2.25 blends a quarter of the way from pose 2 to pose 3. Past the end both indices
        // are the last one, so the die stays at its final pose.
        var before = Math.Min((int)step, TotalSimulationSteps);
        return Pose.Lerp(_records[die][before], _records[die][Math.Min(before + 1, TotalSimulationSteps)], step % 1);
    }

    private void Simulate()
    {
        var restingSteps = 0;
        Store(step: 0);
        for (var step = 1; step <= settings.MaxSteps; step++)
        {
            world.Step(settings.SimulationStep);
            Store(step);
            if (!dice.All(die => die.Rigidbody.IsSleeping))
                continue;
            // With the fix on and a limit of 10, the first resting step pushes the dice and the
            // eleventh ends the throw. The count is not reset when the dice move again. A limit of
            // 0 ends at the first rest, without a push.
            if (!settings.EdgeLandingFix || restingSteps == settings.MaxEdgeLandingFixIterations)
                return;
            if (restingSteps++ == 0)
                PushDown();
        }
    }

    private void PushDown()
    {
        foreach (var die in dice)
            die.Rigidbody.AddForce(-settings.Up * EdgeForceFactor * settings.EdgeLandingForce);
    }

    private void Store(int step)
    {
        // Moves with each stored pose, so that longer leftovers of an earlier attempt lie beyond
        // the end and are not read.
        TotalSimulationSteps = step;
        for (var die = 0; die < dice.Count; die++)
            _records[die][step] = dice[die].Rigidbody.Pose;
    }
}
