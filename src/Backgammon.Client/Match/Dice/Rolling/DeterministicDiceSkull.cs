/*
 * Computes the light of a die's face materials, one per call. While the body sleeps, the material
 * of the rolled face pulses in SkullDiceColor; other materials, and a moving die, get
 * OriginalColor. The pulse depends on the given time alone, so no state is kept between calls.
 */
using System.Numerics;
using Backgammon.Engine.Physics;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Rolling;

/// <summary>A die whose top face glows while it rests.</summary>
public sealed class DeterministicDiceSkull(string name, RigidBody rigidbody) : DeterministicDice(name, rigidbody, SixSides)
{
    private const float Gamma = 2.2f;

    private static readonly int[] MaterialOfFace = [1, 5, 6, 4, 2, 3];

    public SKColorF SkullDiceColor { get; init; }

    public SKColorF OriginalColor { get; init; }

    public float MinIntensity { get; init; } = 0.01f;

    public float MaxIntensity { get; init; } = 0.01f;

    public float PulsateSpeed { get; init; } = 0.01f;

    public float PulsateMaxDistance { get; init; } = 0.01f;

    /// <summary>The light that one of the six face materials gives off at that time, in seconds.</summary>
    public SKColorF EmissionOf(int material, float time)
    {
        // A wanted value goes before the physical top face, because a steered die shows the
        // former. Face 0 would look up index -1, which yields 0 and not an exception.
        var face = DiceRollDeterministic ?? TopFace(Vector3.UnitY);
        if (!Rigidbody.IsSleeping || MaterialOfFace.ElementAtOrDefault(face - 1) != material)
            return OriginalColor;

        // A triangle wave: with a distance and speed of 1, times 0, 1, 1.5 and 2 give 0, 1, 0.5
        // and 0.
        var swing = PulsateMaxDistance - Math.Abs(time * PulsateSpeed % (2 * PulsateMaxDistance) - PulsateMaxDistance);
        var intensity = MathF.Pow(float.Lerp(MinIntensity, MaxIntensity, Math.Clamp(swing, 0, 1)), 1 / Gamma);
        var color = SkullDiceColor;
        return new(color.Red * intensity, color.Green * intensity, color.Blue * intensity, color.Alpha * intensity);
    }
}
