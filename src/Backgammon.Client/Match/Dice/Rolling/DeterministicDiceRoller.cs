using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Physics;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>
/// Lands real physical dice on given values: it works the throw out ahead, then shows the recording with each die's printed
/// body turned so that the wanted face lies where the top one fell.
/// </summary>
public sealed class DeterministicDiceRoller(PhysicsWorld world, IReadOnlyList<DeterministicDice> dice, RollSettings settings) : Node
{
    private readonly ThrowRecorder _recorder = new(world, dice, settings);
    private readonly Pose[] _origins = [.. dice.Select(die => die.Rigidbody.Pose)];
    private Quaternion[] _steering = [];
    private Phase _phase;
    private float _replaySteps;

    private enum Phase
    {
        Idle,
        Requested,
        Replaying,
        RollingFreely,
    }

    /// <summary>One value for each die; a missing one counts as 1.</summary>
    public IReadOnlyList<int> WantedRoll { get; set; } = [];

    /// <summary>The physical faces that the last throw ended on.</summary>
    public IReadOnlyList<int> SimulatedDiceRoll { get; private set; } = [];

    /// <summary>From the request until the dice are seen to rest.</summary>
    public bool IsRolling => _phase != Phase.Idle;

    private Pose[] Starts => settings.ReturnToOrigin ? _origins : [.. dice.Select(die => die.Rigidbody.Pose)];

    public void ThrowDiceDeterministic() => _phase = Phase.Requested;

    /// <summary>Makes a throw that nobody sees, so that the first real one doesn't stutter while the physics is compiled.</summary>
    public void Rehearse()
    {
        var starts = Starts;
        _recorder.Record(starts);
        foreach (var (die, start) in dice.Zip(starts))
            die.Rigidbody.Reset(start);
    }

    /// <summary>A throw that nobody steers.</summary>
    public void NormalRoll()
    {
        _recorder.Launch(Starts);
        _phase = Phase.RollingFreely;
    }

    /// <summary>Leaves the dice where they are, even in mid-air.</summary>
    public void Stop() => _phase = Phase.Idle;

    protected override void PhysicsStep()
    {
        if (_phase != Phase.RollingFreely)
            return;
        world.Step((float)Clock.PhysicsStep.TotalSeconds);
        Invalidate();
        if (dice.All(die => die.Rigidbody.IsSleeping))
            Stop();
    }

    protected override void Update()
    {
        if (_phase == Phase.Requested)
            Simulate();
        if (_phase == Phase.Replaying)
            Replay();
    }

    private void Simulate()
    {
        _recorder.Record(Starts);
        SimulatedDiceRoll = [.. dice.Select(die => die.TopFace(settings.Up))];
        _steering = [.. dice.Select(Steer)];
        (_phase, _replaySteps) = (Phase.Replaying, 0);
    }

    private Quaternion Steer(DeterministicDice die, int index)
    {
        var wanted = index < WantedRoll.Count ? WantedRoll[index] : 1;
        die.DiceRollDeterministic = wanted;
        if (SimulatedDiceRoll[index] != 0)
        {
            var turn = die.TurnBetween(wanted, SimulatedDiceRoll[index]);

            // A die left at 45 degrees is misread: its 4 passes for a 3 or a 5.
            return settings.MostRestingTilt is { } most ? die.Straighten(turn, settings.Up, most) : turn;
        }

        Log.Warning($"WARNING: Dice {die.Name} did not finish the simulation! Most likely it fell of the board/disappeared. "
            + "Did you add to much force to it?");
        return die.VisibleRotation;
    }

    // Poses and steering depend on nothing but the position in the replay, so a frame of any length shows the right faces.
    private void Replay()
    {
        var total = _recorder.TotalSimulationSteps;
        // Stopping short of the last recorded pose could leave a die still settling, off the face that was read there.
        _replaySteps = Math.Min(_replaySteps + App.Clock.DeltaTime * settings.ReplaySpeed, total);
        foreach (var (index, die) in dice.Index())
            (die.Rigidbody.Pose, die.VisibleRotation) = (_recorder.PoseAt(index, MathF.Floor(_replaySteps)), _steering[index]);

        Invalidate();
        if (_replaySteps >= total)
            Finish();
    }

    private void Finish()
    {
        Stop();
        foreach (var die in dice)
            die.Rigidbody.IsKinematic = settings.Behaviour == DiceRollingBehaviour.CollideWithRigidbodiesFreezeOnFinish;
    }
}
