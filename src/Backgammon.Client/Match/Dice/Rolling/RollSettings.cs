using System.Numerics;
using Backgammon.Engine.Physics;

namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>How a roller throws its dice.</summary>
public sealed record RollSettings
{
    /// <summary>Up is toward the viewer, at smaller z, rather than along y.</summary>
    public bool Mode2D { get; init; }

    /// <summary>Every throw starts from the poses that the dice had when the roller was made.</summary>
    public bool ReturnToOrigin { get; init; }

    /// <summary>Gives a die its push and its spin.</summary>
    public required Action<RigidBody> Launch { get; init; }

    /// <summary>Asked while the dice lie where the throw ended. A refused throw is redone unseen.</summary>
    public Func<bool>? Accepts { get; init; }

    /// <summary>The seconds of physics in one step.</summary>
    public float SimulationStep { get; init; } = 0.05f;

    /// <summary>Dice that still move after so many steps are taken as they are.</summary>
    public int MaxSteps { get; init; } = 2000;

    /// <summary>The steps shown in one second.</summary>
    public int ReplaySpeed { get; init; } = 200;

    /// <summary>Pushes the dice down once they first rest, to topple one that stands on an edge.</summary>
    public bool EdgeLandingFix { get; init; }

    public int MaxEdgeLandingFixIterations { get; init; } = 10;

    public float EdgeLandingForce { get; init; } = 100;

    public DiceRollingBehaviour Behaviour { get; init; }

    /// <summary>How far a steered die may rest turned from square to the screen, in degrees; unset, as it falls.</summary>
    public float? MostRestingTilt { get; init; }

    public Vector3 Up => Mode2D ? -Vector3.UnitZ : Vector3.UnitY;
}
