namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>What the other bodies of the world do while a throw is worked out.</summary>
public enum DiceRollingBehaviour
{
    /// <summary>They stand firm.</summary>
    SetKinematic = 0,

    /// <summary>They give way, and are put back afterwards.</summary>
    CollideWithRigidbodies = 1,

    /// <summary>The same, and the dice stay fixed where they land.</summary>
    CollideWithRigidbodiesFreezeOnFinish = 2,
}
